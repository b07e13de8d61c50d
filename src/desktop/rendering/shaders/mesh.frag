uniform sampler2D uTexture;
uniform sampler2DShadow uStillShadow;
uniform sampler2DShadow uMovingShadow;

in vec4 vShade;
in vec4 vSun;
in vec2 vUv;
in vec3 vStillShadow;
#ifdef MOVING_SHADOWS
in vec3 vMovingShadow;
#endif
#ifdef GLOSS
in vec4 vShine;
#endif

out vec4 pixel;

#ifdef MOVING_SHADOWS
float softShadow(sampler2DShadow map, vec3 place)
{
    vec3 reach = vec3(0.6 / vec2(textureSize(map, 0)), 0.0);
    vec3 across = reach * vec3(1.0, -1.0, 0.0);
    return 0.25 * (texture(map, place + reach) + texture(map, place - reach)
        + texture(map, place + across) + texture(map, place - across));
}

float sunShare()
{
    return softShadow(uStillShadow, vStillShadow) * softShadow(uMovingShadow, vMovingShadow);
}
#else
float sunShare()
{
    return texture(uStillShadow, vStillShadow);
}
#endif

void main()
{
#ifdef TEXTURED
    vec4 texel = texture(uTexture, vUv);
#else
    vec4 texel = vec4(1.0);
#endif
    float alpha = texel.a * vSun.w;
#ifdef CUTOUT
    if (alpha < 0.5)
    {
        discard;
    }
#endif

#ifdef UNLIT
    vec3 color = texel.rgb * vShade.rgb;
#else
    float sun = sunShare();
    vec3 light = toLinear(texel.rgb) * (vShade.rgb + vSun.rgb * sun);
#ifdef GLOSS
    light += vShine.rgb + sunLight.rgb * (vShine.w * sun);
#endif
    vec3 color = toDisplay(max(light, 0.0));
#endif

    // Colours leave premultiplied, so that one blend function serves both covering and adding.
#if defined(ADDITIVE)
    pixel = vec4(color * alpha * (1.0 - vShade.w), 0.0);
#elif defined(TRANSLUCENT)
    pixel = vec4(mix(color, fogColor.rgb, vShade.w), 1.0) * alpha;
#else
    pixel = vec4(mix(color, fogColor.rgb, vShade.w), 1.0);
#endif
}
