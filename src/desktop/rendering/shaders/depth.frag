uniform sampler2D uTexture;

in vec2 vUv;

void main()
{
#ifdef CUTOUT
    if (texture(uTexture, vUv).a < 0.5)
    {
        discard;
    }
#endif
}
