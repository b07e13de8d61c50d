#include place.glsl

uniform mat4 uProjection;

out vec2 vUv;

void main()
{
    gl_Position = uProjection * vec4(placement() * vec4(position, 1.0), 1.0);
    vUv = uv;
}
