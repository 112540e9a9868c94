in vec2 texel;

uniform sampler2D picture;

out vec4 result;

void main()
{
    result = texelFetch(picture, ivec2(texel), 0);
}
