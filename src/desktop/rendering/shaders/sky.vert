// One triangle over the whole picture, at the far plane.
uniform mat4 uProjection;   // from the picture's corners to directions in the world

out vec3 vDirection;

void main()
{
    vec2 corner = vec2(gl_VertexID == 2 ? 3.0 : -1.0, gl_VertexID == 1 ? 3.0 : -1.0);
    gl_Position = vec4(corner, 1.0, 1.0);
    vDirection = mat3(uProjection) * vec3(corner, 1.0);
}
