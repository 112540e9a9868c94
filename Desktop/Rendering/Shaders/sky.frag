in vec3 ray;

uniform vec3 zenith;
uniform vec3 horizon;
uniform vec3 sunLight;
uniform vec3 toSun;
uniform float night;

out vec4 result;

float stars(vec3 direction)
{
    vec3 grid = direction * 70.0;
    float luck = fract(sin(dot(floor(grid), vec3(12.99, 78.23, 37.72))) * 43758.5);
    return step(0.975, luck) * smoothstep(0.16, 0.04, length(fract(grid) - 0.5));
}

void main()
{
    vec3 direction = normalize(ray);
    float height = clamp(direction.y, 0.0, 1.0);
    float nearSun = dot(direction, toSun);

    vec3 sky = mix(horizon, zenith, 1.0 - (1.0 - height) * (1.0 - height) * (1.0 - height));
    sky += sunLight * (pow(max(nearSun, 0.0), 24.0) * 0.7 + smoothstep(0.9990, 0.9993, nearSun) * 3.0);
    sky += night * (stars(direction) * min(1.0, height * 4.0) + smoothstep(0.9992, 0.9994, -nearSun) * vec3(0.9, 0.9, 0.75));
    result = vec4(sky, 1.0);
}
