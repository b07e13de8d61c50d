// Takes a mesh's vertex into the world, by its node or by its bones.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 tint;
layout(location = 4) in vec4 surface;   // sky visibility, sun visibility, gloss, glow
layout(location = 5) in vec3 skin;      // bone, second bone, its share of 255

#ifdef SKINNED
uniform vec4 uBones[64 * 3];

mat3x4 bone(float index)
{
    int first = int(index) * 3;
    return mat3x4(uBones[first], uBones[first + 1], uBones[first + 2]);
}

mat4x3 placement()
{
    float share = skin.z / 255.0;
    return transpose(bone(skin.x) * (1.0 - share) + bone(skin.y) * share);
}
#else
uniform mat4 uModel;

mat4x3 placement()
{
    return mat4x3(uModel);
}
#endif
