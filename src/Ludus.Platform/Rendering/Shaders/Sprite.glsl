// Draws particles and trails. The result is premultiplied, so that one blend mode both covers and adds light.

PASSED vec4 tint;
PASSED vec3 inAtlasAndGlow;

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 atlasAndGlow;
layout(location = 2) in vec4 color;

uniform mat4 worldToClip;

void main()
{
    gl_Position = worldToClip * vec4(position, 1.0);
    tint = color;
    inAtlasAndGlow = atlasAndGlow;
}
#else
out vec4 result;

uniform sampler2D atlas;

void main()
{
    vec2 texel = texture(atlas, inAtlasAndGlow.xy).rg;
    float tone = texel.g * 2.0;
    vec3 color = mix(tint.rgb * min(tone, 1.0), vec3(1.0), max(tone - 1.0, 0.0));
    result = vec4(color, 1.0 - inAtlasAndGlow.z) * (texel.r * tint.a);
}
#endif
