// All that can be worked out for each vertex is, because a software renderer pays dearly for each pixel.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 paint;
layout(location = 4) in vec4 traits; // joint, textured, gloss, glow
layout(location = 5) in mat3x4 instance;

uniform mat4 viewProjection;
uniform mat4 toShadowMap;
uniform vec4 toLightMap;
uniform vec3 eye;
uniform vec3 toSun;
uniform vec4 tint;
uniform float emission;
uniform mat4 joints[JOINT_LIMIT];

out vec4 color;
out vec3 texel;
out vec4 ground;  // light map coordinate, height, fog
out vec4 shadow;  // shadow map coordinate, share of the sun
out vec4 shading; // share of the sky, share of the lamps, highlight, glow

const vec3 TO_CEILING_LIGHT = vec3(0.36, 0.80, -0.48);
const float FOG_START = 22.0, FOG_END = 150.0;

void main()
{
#ifdef JOINTED
    mat4 joint = joints[int(traits.x * 255.0 + 0.5)];
    vec3 world = (joint * vec4(position, 1.0)).xyz;
    vec3 n = normalize(mat3(joint) * normal);
#else
    vec3 world = vec4(position, 1.0) * instance;
    vec3 n = normalize(vec4(normal, 0.0) * instance);
#endif
    gl_Position = viewProjection * vec4(world, 1.0);

    vec3 offSurface = world + n * 0.07;
    float mirrored = max(dot(reflect(normalize(world - eye), n), TO_CEILING_LIGHT), 0.0);
    mirrored *= mirrored;

    color = paint * tint;
    texel = vec3(uv, traits.y);
    ground = vec4((world.xz + n.xz * 0.13) * toLightMap.xy + toLightMap.zw, offSurface.y, (gl_Position.w - FOG_START) / (FOG_END - FOG_START));
    shadow = vec4((toShadowMap * vec4(offSurface, 1.0)).xyz, clamp(dot(n, toSun) * 1.5, 0.0, 1.0));
    shading = vec4(0.88 + 0.1 * n.y + 0.04 * n.x + 0.06 * n.z * n.z, 0.9 + 0.125 * dot(n, TO_CEILING_LIGHT), mirrored * mirrored * traits.z * 0.3, traits.w * emission);
}
