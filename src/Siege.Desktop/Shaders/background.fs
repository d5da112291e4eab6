#version 330

in vec2 fragTexCoord;
in vec4 fragColor;

uniform sampler2D texture0;
uniform vec4 _Color;
uniform float _Height;
uniform float _Offset;
// Where the quad lies over the picture: top-left corner and size, in picture sizes.
uniform vec4 _Frame;
// The sprite's rectangle in the texture: top-left corner and size, in 0..1.
uniform vec4 uSpriteRect;

out vec4 finalColor;

void main()
{
    vec2 local = (fragTexCoord - uSpriteRect.xy) / uSpriteRect.zw;
    local = _Frame.xy + local * _Frame.zw;
    local.x = fract(local.x + _Offset);
    local.y = clamp(local.y + (_Height - 0.5), 0.0, 1.0);
    // Stay half a texel inside the sprite so filtering never reaches its neighbours in the atlas.
    vec2 halfTexel = 0.5 / vec2(textureSize(texture0, 0));
    vec2 uv = clamp(uSpriteRect.xy + local * uSpriteRect.zw, uSpriteRect.xy + halfTexel, uSpriteRect.xy + uSpriteRect.zw - halfTexel);
    finalColor = texture(texture0, uv) * fragColor * _Color;
}
