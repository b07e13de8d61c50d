// Triangles that are made afresh for each picture: screens, particles, trails and blob shadows.
layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 tint;

uniform mat4 uProjection;

out vec2 vUv;
out vec4 vColor;   // premultiplied

void main()
{
    gl_Position = uProjection * vec4(position, 1.0);
    vUv = uv;
#ifdef FOGGED
    float fog = fogAt(position);
#else
    float fog = 0.0;
#endif
#ifdef ADDITIVE
    vColor = vec4(tint.rgb * tint.a * (1.0 - fog), 0.0);
#else
    vColor = vec4(mix(tint.rgb, fogColor.rgb, fog), 1.0) * tint.a;
#endif
}
