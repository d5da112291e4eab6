#version 330

in vec2 fragTexCoord;
in vec4 fragColor;

uniform sampler2D texture0;
uniform vec4 _Color;
uniform vec4 _Offset;
uniform vec4 _Tiling;
// The fill sprite's rectangle in the texture: top-left corner and size, in 0..1.
uniform vec4 uFillRect;

out vec4 finalColor;

void main()
{
    // Texture coordinates count repeats of the fill picture, y up.
    vec2 repeats = fragTexCoord * _Tiling.xy + _Offset.xy;
    vec2 uv;
    if (uFillRect.z >= 1.0 && uFillRect.w >= 1.0)
        uv = vec2(repeats.x, -repeats.y);
    else
        uv = uFillRect.xy + vec2(fract(repeats.x), 1.0 - fract(repeats.y)) * uFillRect.zw;
    finalColor = texture(texture0, uv) * fragColor * _Color;
}
