#version 330

in vec2 fragTexCoord;
in vec4 fragColor;

uniform sampler2D texture0;
uniform vec4 _Color;
uniform float _Dissolve;
uniform vec4 _EdgeColor;
uniform float _EdgeWidth;
uniform float _NoiseScale;

out vec4 finalColor;

float hash(vec2 p)
{
    p = fract(p * vec2(123.34, 456.21));
    p += dot(p, p + 45.32);
    return fract(p.x * p.y);
}

float valueNoise(vec2 p)
{
    vec2 i = floor(p);
    vec2 f = fract(p);
    vec2 u = f * f * (3.0 - 2.0 * f);
    return mix(mix(hash(i), hash(i + vec2(1.0, 0.0)), u.x),
               mix(hash(i + vec2(0.0, 1.0)), hash(i + vec2(1.0, 1.0)), u.x), u.y);
}

void main()
{
    vec4 color = texture(texture0, fragTexCoord) * fragColor * _Color;
    // Noise in texture pixels, so the pattern sticks to each sprite whatever its place in the atlas.
    vec2 p = fragTexCoord * vec2(textureSize(texture0, 0)) / max(_NoiseScale, 0.001);
    float n = 0.65 * valueNoise(p) + 0.35 * valueNoise(p * 2.7 + 17.0);
    float width = max(_EdgeWidth, 0.0);
    // 1 keeps every pixel (the cut lies above the noise range), 0 drops every one.
    float cut = _Dissolve * (1.0 + width);
    if (n >= cut) discard;
    float rim = width > 0.0 ? smoothstep(cut - width, cut, n) : 0.0;
    color.rgb = mix(color.rgb, _EdgeColor.rgb, rim * _EdgeColor.a);
    finalColor = color;
}
