layout(location = 0) in vec3 position;
layout(location = 1) in vec2 texturePoint;
layout(location = 2) in vec4 cornerTint;

uniform mat4 worldToClip;
uniform vec4 textureArea; // x, y, width and height of what the stored texture holds, in logical pixels

out vec2 uv;
flat out vec4 tint;

#ifdef EFFECTS
uniform mat4 worldToMask;
out vec2 maskPoint;
#endif

void main()
{
    gl_Position = worldToClip * vec4(position, 1.0);
    uv = (texturePoint - textureArea.xy) / textureArea.zw;
    tint = cornerTint;
#ifdef EFFECTS
    maskPoint = (worldToMask * vec4(position, 1.0)).xy;
#endif
}
