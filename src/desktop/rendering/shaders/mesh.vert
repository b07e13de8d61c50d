// All light is worked out per vertex; a pixel only picks between sun and shade.
#include place.glsl

uniform vec4 uColor;
uniform vec4 uUvTransform;
uniform vec4 uFillDirection;
uniform vec4 uFillColor;
uniform sampler2DShadow uCover;

const float HUE_LOST_IN_SHADE = 0.22;
const float GLOW_LEVEL = 1.1;
const float LIGHT_UNDER_COVER = 0.6;

out vec4 vShade;   // w: fog
out vec4 vSun;     // w: alpha
out vec2 vUv;
out vec3 vStillShadow;
#ifdef MOVING_SHADOWS
out vec3 vMovingShadow;
#endif
#ifdef GLOSS
out vec4 vShine;   // the mirrored sky; w: the sun's highlight
#endif

vec3 pointLightsAt(vec3 world, vec3 facing)
{
    vec3 sum = vec3(0.0);
    for (int i = 0; i < int(fogRange.z); i++)
    {
        vec3 toLight = pointPlaces[i].xyz - world;
        float squared = dot(toLight, toLight) + 1e-4;
        float reach = max(1.0 - squared * pointPlaces[i].w, 0.0);
        sum += pointColors[i].rgb * reach * reach * max(dot(facing, toLight) * inversesqrt(squared) * 0.8 + 0.2, 0.0);
    }
    return sum;
}

void main()
{
    mat4x3 model = placement();
    vec3 world = model * vec4(position, 1.0);
    gl_Position = worldToClip * vec4(world, 1.0);
    vUv = uv * uUvTransform.xy + uUvTransform.zw;
    vec4 color = tint * uColor;

#ifdef UNLIT
    vShade = vec4(color.rgb, fogAt(world));
    vSun = color;
#else
    vec3 facing = normalize(mat3(model) * normal);
    float sunward = dot(facing, toSun.xyz);

    // Looking the shadow up a little off the surface keeps the surface from shading itself.
    vec4 lifted = vec4(world + facing * toSun.w * 1.4, 1.0);
    vStillShadow = (worldToStillShadow * lifted).xyz;
#ifdef MOVING_SHADOWS
    vMovingShadow = (worldToMovingShadow * lifted).xyz;
#endif

    float openSky = surface.x;
#ifdef MOVES
    openSky *= mix(LIGHT_UNDER_COVER, 1.0, textureLod(uCover, (worldToCover * vec4(world, 1.0)).xyz, 0.0));
#endif

    // Beyond the shadow map, the baked sun takes over.
    vec2 offCentre = abs(vStillShadow.xy - 0.5);
    float sunSeen = mix(1.0, surface.y, smoothstep(0.46, 0.5, max(offCentre.x, offCentre.y)));

    // Sunlit ground throws warm light back on walls, more on some sides than on others, so shade is never flat.
    vec3 ambient = mix(groundLight.rgb, skyLight.rgb, facing.y * 0.5 + 0.5) * (1.0 + 0.1 * facing.x);
    ambient += sunLight.rgb * groundLight.rgb * (0.12 + 0.2 * (1.0 - abs(facing.y)) * (0.7 - 0.3 * sunward));
    ambient *= mix(0.14, 1.0, openSky * (0.6 + 0.4 * openSky));
    ambient += uFillColor.rgb * max(dot(facing, uFillDirection.xyz), 0.0) + pointLightsAt(world, facing);

    // Corners are darkened in the sun too, or sunlit things would not seem to stand on the ground.
    vec3 sun = sunLight.rgb * max(sunward, 0.0) * sunSeen * mix(0.4, 1.0, surface.x * surface.x);

    // Shade takes less of a surface's own hue, so that shadows on sand look cool rather than green.
    vec3 albedo = toLinear(color.rgb);
    vec3 muted = mix(albedo, vec3(dot(albedo, vec3(0.3, 0.55, 0.15))), HUE_LOST_IN_SHADE);
    vShade = vec4(mix(muted * ambient, albedo * GLOW_LEVEL, surface.w), fogAt(world));
    vSun = vec4(albedo * sun * (1.0 - surface.w), color.a);

#ifdef GLOSS
    vec3 toEye = normalize(eye.xyz - world);
    vec3 mirrored = reflect(-toEye, facing);
    float grazing = pow(1.0 - clamp(dot(facing, toEye), 0.0, 1.0), 4.0);
    vec3 surroundings = mix(groundLight.rgb * 0.5, skyLight.rgb * 1.3, smoothstep(-0.25, 0.45, mirrored.y));
    float highlight = pow(max(dot(facing, normalize(toEye + toSun.xyz)), 0.0), 20.0) * step(0.0, sunward);
    vShine = surface.z * vec4(surroundings * openSky * (0.05 + 0.2 * grazing), highlight * 0.3 * sunSeen);
#endif
#endif
}
