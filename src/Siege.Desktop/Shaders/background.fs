#version 330

in vec2 fragTexCoord;
in vec4 fragColor;

uniform sampler2D texture0;
uniform vec4 _Color;
uniform float _Height;
uniform float _Scroll;
// The sprite's rectangle in the texture: top-left corner and size, in 0..1.
uniform vec4 uSpriteRect;

out vec4 finalColor;

void main()
{
    vec2 local = (fragTexCoord - uSpriteRect.xy) / uSpriteRect.zw;
    local.x = fract(local.x + _Scroll);
    local.y = clamp(local.y + (_Height - 0.5), 0.0, 1.0);
    finalColor = texture(texture0, uSpriteRect.xy + local * uSpriteRect.zw) * fragColor * _Color;
}
