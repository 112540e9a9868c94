in vec4 color;
in vec3 texel;
in vec4 ground;
in vec4 shadow;
in vec4 shading;

uniform sampler2D picture;
uniform sampler2D lightMap; // lamp and ceiling light, and in alpha how open the sky is
uniform sampler2DShadow shadowMap;
uniform vec3 skyLight;
uniform vec3 sunLight;
uniform vec3 fogColor;
uniform float roofHeight;

out vec4 result;

void main()
{
    vec4 surface = color;
#if defined(DISTANCE_FIELD)
    float texelsPerPixel = length(fwidth(texel.xy)) * float(textureSize(picture, 0).x);
    // Two finer samples along the foreshortened direction keep a sign legible when it is seen from the side.
    vec2 across = dFdx(texel.xy), down = dFdy(texel.xy);
    vec2 apart = 0.25 * (dot(across, across) > dot(down, down) ? across : down);
    float ink = 0.5 * (texture(picture, texel.xy + apart, -1.0).a + texture(picture, texel.xy - apart, -1.0).a);
    surface.a *= clamp((ink - 0.46) * max(1.25, 3.6 / texelsPerPixel) + 0.5, 0.0, 1.0);
#elif defined(TEXTURED)
    vec4 printed = mix(vec4(1.0), texture(picture, texel.xy), texel.z);
    surface *= vec4(printed.rgb / max(printed.a, 0.004), printed.a);
#endif

#ifndef UNLIT
    vec4 lamps = textureLod(lightMap, ground.xy, 0.0);
    float underRoof = step(ground.z, roofHeight);
    float lampShare = mix(underRoof, clamp(1.6 - ground.z * 0.24, 0.0, 1.0), lamps.a);
    float skyShare = max(lamps.a, 1.0 - underRoof);
    vec3 light = skyLight * (shading.x * (0.1 + 0.9 * skyShare))
        + lamps.rgb * (shading.y * lampShare)
        + sunLight * (shadow.w * textureLod(shadowMap, shadow.xyz, 0.0) * (0.45 + 0.55 * skyShare));
    surface.rgb = mix((surface.rgb + shading.z) * light, surface.rgb, shading.w);
    surface.rgb = mix(surface.rgb, fogColor, clamp(ground.w, 0.0, 1.0));
#endif
    result = vec4(surface.rgb * surface.a, surface.a);
}
