#version 330

in vec2 fragTexCoord;
in vec4 fragColor;

uniform sampler2D texture0;
uniform vec4 _Color;
uniform vec4 _TextureOffset;
uniform vec4 _Tiling;
// The fill sprite's rectangle in the texture: top-left corner and size, in 0..1.
uniform vec4 uFillRect;
// 1 when the sprite is a whole texture sampled with repeat, so the GPU can wrap it seamlessly.
uniform float uGpuWrap;

out vec4 finalColor;

void main()
{
    // Texture coordinates count repeats of the fill picture, y up.
    vec2 repeats = fragTexCoord * _Tiling.xy + _TextureOffset.xy;
    vec2 uv;
    if (uGpuWrap > 0.5)
        uv = vec2(repeats.x, -repeats.y);
    else
    {
        // Inside an atlas: wrap by hand and keep half a texel from the neighbours.
        vec2 halfTexel = 0.5 / vec2(textureSize(texture0, 0));
        uv = uFillRect.xy + vec2(fract(repeats.x), 1.0 - fract(repeats.y)) * uFillRect.zw;
        uv = clamp(uv, uFillRect.xy + halfTexel, uFillRect.xy + uFillRect.zw - halfTexel);
    }
    finalColor = texture(texture0, uv) * fragColor * _Color;
}
