// Draws baked world-space geometry. Whatever can be is worked out per vertex: the rasteriser may be software.
// Colours are squared on the way in and rooted on the way out, which is near enough to linear light.

PASSED vec4 shaded; // the colour without the sun, and the opacity
PASSED vec3 sunlit; // what the sun adds
#ifdef SHADOWS
PASSED vec3 inShadowMap;
#endif
#ifdef LAMPS
PASSED vec3 inLampMap, lamplit; // the place on the plan with the height, and what a lamp of strength 1 adds
#endif

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec4 normalAndSway;
layout(location = 2) in vec4 color;
layout(location = 3) in vec3 emissionGlossAndFlow;

uniform mat4 worldToClip, worldToShadowMap;
uniform vec3 toSun, toViewer, sunColor, skyColor, groundColor;
uniform vec3 lampMapCornerAndWidth;
uniform float brightestLamp, time, shadowOffset, shadeSaturation;

void main()
{
    vec3 normal = normalAndSway.xyz;
    float sway = normalAndSway.w;
    float gust = sin(time * 2.0 + dot(position, vec3(0.9, 0.5, 0.7)));
    float ripple = sin(time * 3.0 + dot(position, vec3(-1.7, 2.1, 2.3)));
    vec3 world = position + sway * (gust * vec3(0.14, 0.02, 0.1) + ripple * vec3(-0.05, 0.04, 0.07));
    gl_Position = worldToClip * vec4(world, 1.0);

    vec3 albedo = color.rgb * color.rgb * (1.0 + 0.16 * sway * ripple);
    float emission = emissionGlossAndFlow.x, gloss = emissionGlossAndFlow.y, flow = emissionGlossAndFlow.z;
    // Bands of light run down a steep face and along x over a flat one.
    float steep = 1.0 - abs(normal.y);
    float flowWave = sin(mix(position.x + 0.3 * position.z, position.y, steep) * 2.3 - position.z * 0.7 + time * (2.2 + 2.6 * steep));
    float crest = flowWave * flowWave;
    albedo *= 1.0 + flow * (0.4 * flowWave + 0.3 * crest * crest);
    float towardsSun = dot(normal, toSun), towardsViewer = max(dot(normal, toViewer), 0.0);
    float diffuse = clamp(towardsSun * 0.9 + 0.1, 0.0, 1.0) * clamp(towardsSun * 8.0, 0.0, 1.0);
    float glint = gloss * pow(max(dot(normal, normalize(toSun + toViewer)), 0.0), 18.0);
    float rim = gloss * pow(1.0 - min(towardsViewer, 1.0), 3.0);
    vec3 ambient = mix(groundColor, skyColor, normal.y * 0.5 + 0.5) * (0.85 + 0.25 * towardsViewer);
    vec3 inShade = max(mix(vec3(dot(albedo, vec3(0.3, 0.5, 0.2))), albedo, shadeSaturation), 0.0);

    shaded = vec4(mix(inShade * ambient, albedo * 1.2, emission) + skyColor * rim * 0.5, color.a);
    sunlit = sunColor * (albedo * diffuse + (albedo * 0.6 + 0.3) * glint) * (1.0 - emission);
#ifdef SHADOWS
    inShadowMap = (worldToShadowMap * vec4(position + normal * shadowOffset, 1.0)).xyz;
#endif
#ifdef LAMPS
    // A face reads the plan some way in front of itself, where it is brighter if the face looks at the lamp.
    inLampMap = vec3((world.xz + normal.xz * 1.1 - lampMapCornerAndWidth.xy) / lampMapCornerAndWidth.z, world.y);
    lamplit = albedo * (brightestLamp * (1.0 - emission) * (0.6 + 0.25 * normal.y + 0.25 * diffuse));
#endif
}
#else
out vec4 result;

#ifdef SHADOWS
uniform sampler2DShadow shadowMap;
uniform float shadowSoftness;

float sunlight()
{
    vec3 a = vec3(0.9, 0.35, 0.0) * shadowSoftness, b = vec3(-a.y, a.x, 0.0);
    return 0.25 * (texture(shadowMap, inShadowMap + a) + texture(shadowMap, inShadowMap - a)
                 + texture(shadowMap, inShadowMap + b) + texture(shadowMap, inShadowMap - b));
}
#else
float sunlight() { return 1.0; }
#endif

#ifdef LAMPS
uniform sampler2D lampMap;
uniform float highestLamp;

vec3 lamplight()
{
    vec4 lamps = texture(lampMap, inLampMap.xy);
    float above = inLampMap.z - lamps.a * highestLamp;
    return lamps.rgb / (1.0 + above * above * (above > 0.0 ? 0.4 : 0.06));
}
#endif

void main()
{
    vec3 light = shaded.rgb + sunlit * sunlight();
#ifdef LAMPS
    // Firelight drives out some of the blue, or the two would meet in pink.
    vec3 fire = lamplight();
    light = light * max(1.0 - fire.r * vec3(0.0, 0.25, 1.2), 0.2) + lamplit * fire;
#endif
    // Bright paint rolls off towards white instead of clipping.
    vec3 excess = max(light - 0.7, 0.0);
    light += excess / (1.0 + excess * 2.6) - excess;
    result = vec4(sqrt(max(light, 0.0)) * shaded.a, shaded.a);
}
#endif
