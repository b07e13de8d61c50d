uniform sampler2D uTexture;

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
}
