layout(location = 0) in vec3 position;
layout(location = 1) in vec3 cornerNormal;
layout(location = 2) in vec2 cornerUv;
layout(location = 3) in vec4 cornerFill;
layout(location = 4) in vec4 cornerInk;
layout(location = 5) in vec2 outlineAndFlap;

uniform mat4 toWorld, toView, normalToView, projection;
uniform vec4 bend;     // phase, swim, head turn, sway
uniform vec4 ripple;   // direction, height
uniform vec4 fogRange; // start, end, strength
uniform vec4 tint, ownInk;
uniform float outline;

out vec4 fill; // with the fog's share as alpha
#ifdef TOON
out vec4 normalAndRim;
flat out vec3 shadowHue;
#endif
#if defined(TEXTURED) || defined(LINED)
out vec2 uv;
#endif
#ifdef CAUSTICS
out vec2 ground;
#endif

const float Neck = 0.3;

// Rays find the mesh through Bend.Apply, which must move a point as this does.
void deform(inout vec3 p, inout vec3 n)
{
#ifdef SWIMS
    p.x += sign(p.x) * outlineAndFlap.y * bend.y * sin(1.5 * bend.x);
    float angle = bend.z * smoothstep(-0.1, 0.7, p.z);
    mat2 turn = mat2(cos(angle), -sin(angle), sin(angle), cos(angle));
    p.xz = turn * (p.xz - vec2(0.0, Neck)) + vec2(0.0, Neck);
    n.xz = turn * n.xz;

    float behindHead = max(0.0, 0.6 - p.z), reach = bend.y * (0.1 + 0.45 * behindHead * behindHead), beat = bend.x + 2.2 * p.z;
    p.x += reach * sin(beat);
    n.z -= n.x * (2.2 * reach * cos(beat) - 0.9 * bend.y * behindHead * sin(beat));
#endif
#ifdef WAVES
    p.x += bend.w * p.y * sin(bend.x - 0.9 * p.y);
    float crest = bend.x + dot(p.xz, ripple.xy);
    p.y += ripple.z * sin(crest);
    n.xz -= n.y * ripple.z * cos(crest) * ripple.xy;
#endif
}

void main()
{
    vec3 p = position, n = cornerNormal;
    deform(p, n);
    n = normalize(mat3(normalToView) * n);
    vec3 seen = (toView * vec4(p, 1.0)).xyz;
    vec3 ink = mix(cornerInk.rgb, ownInk.rgb, ownInk.a);
    float fog = fogRange.z * smoothstep(fogRange.x, fogRange.y, seen.z);

#ifdef HULL
    seen += outline * (n * outlineAndFlap.x + 0.5 * normalize(seen));
    fill = vec4(ink, fog);
#else
    fill = vec4(cornerFill.rgb * tint.rgb, fog);
#endif
#ifdef TOON
    normalAndRim = vec4(n, 1.0 + dot(n, normalize(seen)));
    shadowHue = 0.93 * ink / max(max(ink.r, 0.01), max(ink.g, ink.b));
#endif
#if defined(TEXTURED) || defined(LINED)
    uv = cornerUv;
#endif
#ifdef CAUSTICS
    ground = 0.7 * (toWorld * vec4(p, 1.0)).xz;
#endif
    gl_Position = projection * vec4(seen, 1.0);
}
