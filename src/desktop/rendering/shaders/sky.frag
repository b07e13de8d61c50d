uniform sampler2D uTexture;   // r: the clouds' thickness, g: how lit they are
uniform vec4 uColor;          // the sun as it is seen

const vec2 WIND = vec2(0.0012, 0.0005);

in vec3 vDirection;

out vec4 pixel;

void main()
{
    vec3 direction = normalize(vDirection);
    float height = max(direction.y, 0.0);
    float low = 1.0 - height;
    low *= low;
    vec3 color = mix(zenith.rgb, horizon.rgb, low * low * (0.4 + 0.6 * low));

    float sunward = max(dot(direction, toSun.xyz), 0.0);
    float wide = sunward * sunward;
    wide *= wide;
    wide *= wide;
    float halo = 0.0012 / (1.0012 - sunward);
    color += uColor.rgb * (wide * 0.14 + halo * 0.9 + smoothstep(0.9995, 0.9997, sunward));

    vec2 cloud = texture(uTexture, direction.xz * (0.2 / (height + 0.22)) + WIND * eye.w).rg;
    float edge = 0.72 - 0.5 * zenith.w;
    float cover = smoothstep(edge, edge + 0.15, cloud.r) * min(height * 7.0, 1.0);
    vec3 underside = mix(horizon.rgb, zenith.rgb, 0.25) * 0.95;
    vec3 top = mix(horizon.rgb, uColor.rgb * 0.55 + horizon.rgb * 0.55, 0.9);
    color = mix(color, mix(underside, top, cloud.g) + uColor.rgb * wide * 0.1, cover * 0.92);

    // The sky meets the fogged ground without a seam.
    pixel = vec4(mix(fogColor.rgb, color, min(height * 14.0, 1.0)), 1.0);
}
