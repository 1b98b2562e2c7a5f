// Textures and the result are premultiplied.
uniform sampler2D skin, lines;
uniform vec4 skinArea, linesArea; // the shares of the whole that the stored textures hold
uniform vec4 tint, fogColour;
uniform float time;

in vec4 fill;
out vec4 colour;

#if defined(TEXTURED) || defined(LINED)
in vec2 uv;
#endif

#ifdef TOON
in vec4 normalAndRim;
flat in vec3 shadowHue;

// The lights are fixed to the camera, so the shading always sits as it does in the drawings.
const vec3 Light = normalize(vec3(-0.2, 0.85, -0.5));
const vec3 Gloss = normalize(vec3(-0.3, 0.72, -0.62));

float above(float edge, float value)
{
    return clamp((value - edge) / max(1.5 * fwidth(value), 1e-5) + 0.5, 0.0, 1.0);
}

vec3 shaded(vec3 base)
{
    vec3 n = normalize(normalAndRim.xyz);
    float lit = dot(n, Light);
    vec3 shadow = clamp(shadowHue, 0.65 * base * base, base);
    vec3 c = mix(base, shadow, 0.3 * (1.0 - above(0.12, lit)) + 0.18 * (1.0 - smoothstep(-0.5, 0.6, lit)));
    c = mix(c, sqrt(base), 0.45 * smoothstep(0.5, 1.0, lit));
    c = mix(c, vec3(0.8, 1.0, 1.0), 0.3 * smoothstep(0.55, 0.9, normalAndRim.w) * smoothstep(-0.2, 0.5, lit));
    return mix(c, vec3(1.0), 0.7 * (1.0 - above(0.2, length((n - Gloss) * vec3(0.9, 1.7, 1.7)))));
}
#endif

#ifdef CAUSTICS
in vec2 ground;

// The borders between wavering cells around scattered points.
float caustics(vec2 p)
{
    p += 0.22 * sin(2.3 * p.yx + time);
    vec2 home = floor(p);
    float nearest = 9.0, second = 9.0;
    for (int i = 0; i < 9; i++)
    {
        vec2 cell = home + vec2(i % 3 - 1, i / 3 - 1);
        vec2 away = cell + 0.15 + 0.7 * fract(cell.yx * (cell * 0.137 + vec2(0.618, 0.414))) - p;
        float squared = dot(away, away);
        second = min(second, max(nearest, squared));
        nearest = min(nearest, squared);
    }
    return 1.0 - smoothstep(0.0, 0.06, sqrt(second) - sqrt(nearest) - 0.22 * nearest);
}
#endif

void main()
{
    vec3 c = fill.rgb;
    float alpha = tint.a;
#ifdef TEXTURED
    vec4 texel = texture(skin, (uv - skinArea.xy) / skinArea.zw);
    c *= texel.rgb / max(texel.a, 0.001);
    alpha *= texel.a;
#endif
#ifdef LINED
    vec4 line = texture(lines, (uv - linesArea.xy) / linesArea.zw);
    c = c * (1.0 - line.a) + line.rgb;
#endif
#ifdef TOON
    c = shaded(c);
#endif
#ifdef CAUSTICS
    c = mix(c, vec3(1.0, 0.98, 0.88), 0.42 * caustics(ground));
    colour = vec4(mix(c, fogColour.rgb, fill.a * fill.a), 1.0) * alpha;
#else
    colour = vec4(mix(c, fogColour.rgb, fill.a), 1.0) * alpha;
#endif
}
