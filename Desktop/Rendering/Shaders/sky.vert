layout(location = 0) in vec2 tile;

uniform vec4 toClipSpace;
uniform vec3 forward;
uniform vec3 right;
uniform vec3 up;

out vec3 ray;

void main()
{
    vec2 corner = tile * toClipSpace.xy + toClipSpace.zw;
    ray = forward + right * corner.x + up * corner.y;
    gl_Position = vec4(corner, 1.0, 1.0);
}
