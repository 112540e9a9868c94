layout(location = 0) in vec2 tile;

uniform float tileSize;
uniform vec4 toClipSpace;

out vec2 texel;

void main()
{
    texel = tile * tileSize;
    gl_Position = vec4(texel * toClipSpace.xy + toClipSpace.zw, 0.0, 1.0);
}
