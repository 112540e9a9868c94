layout(location = 0) in vec3 position;
layout(location = 5) in mat3x4 instance;

uniform mat4 viewProjection;

void main()
{
    gl_Position = viewProjection * vec4(vec4(position, 1.0) * instance, 1.0);
}
