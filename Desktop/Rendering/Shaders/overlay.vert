layout(location = 0) in vec2 pixel;

uniform vec4 toClipSpace;

out vec2 texel;

void main()
{
    texel = pixel;
    gl_Position = vec4(pixel * toClipSpace.xy + toClipSpace.zw, 0.0, 1.0);
}
