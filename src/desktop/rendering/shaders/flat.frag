uniform sampler2D uTexture;
#if defined(CIRCLE_HOLE) || defined(BOX_HOLE)
uniform vec4 uHole;   // centre in window pixels, then the radius twice or the half sizes
#endif

in vec2 vUv;
in vec4 vColor;

out vec4 pixel;

void main()
{
#if !defined(TEXTURED)
    pixel = vColor;
#elif defined(PREMULTIPLIED)
    pixel = texture(uTexture, vUv) * vColor;
#else
    vec4 texel = texture(uTexture, vUv);
    pixel = vec4(texel.rgb * texel.a, texel.a) * vColor;
#endif
#if defined(CIRCLE_HOLE)
    float outside = length(gl_FragCoord.xy - uHole.xy) - uHole.z;
    pixel *= clamp(outside + 0.5, 0.0, 1.0);
#elif defined(BOX_HOLE)
    vec2 beyond = abs(gl_FragCoord.xy - uHole.xy) - uHole.zw;
    float outside = length(max(beyond, 0.0)) + min(max(beyond.x, beyond.y), 0.0);
    pixel *= clamp(outside + 0.5, 0.0, 1.0);
#endif
}
