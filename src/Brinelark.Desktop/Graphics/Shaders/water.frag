// Smooths stepped edges by blending along them, which costs software rendering far less than drawing more samples.
uniform sampler2D picture;
uniform vec4 pixel;

in vec2 uv;
out vec4 colour;

vec4 at(vec2 offset)
{
    return textureLod(picture, uv + offset * pixel.xy, 0.0);
}

float brightness(vec2 offset)
{
    return dot(at(offset).rgb, vec3(0.3, 0.55, 0.15));
}

void main()
{
    float a = brightness(vec2(-0.5, -0.5)), b = brightness(vec2(0.5, -0.5));
    float c = brightness(vec2(-0.5, 0.5)), d = brightness(vec2(0.5, 0.5));
    vec2 along = vec2(c + d - a - b, a + c - b - d);
    along = clamp(along / (min(abs(along.x), abs(along.y)) + 0.03), -2.0, 2.0);
    colour = 0.5 * (at(0.45 * along) + at(-0.45 * along));
}
