uniform vec4 wobble; // drift, strength, time

out vec2 uv;

const ivec2 Cells = ivec2(32, 18);
const ivec2 Corners[6] = ivec2[](ivec2(0, 0), ivec2(1, 0), ivec2(1, 1), ivec2(0, 0), ivec2(1, 1), ivec2(0, 1));

void main()
{
    int cell = gl_VertexID / 6;
    vec2 share = vec2(ivec2(cell % Cells.x, cell / Cells.x) + Corners[gl_VertexID % 6]) / vec2(Cells);
    vec2 p = (share + wobble.xy) * vec2(14.0, 11.0);
    vec2 wave = sin(p.yx + 0.8 * sin(0.7 * p + wobble.w));

    // The rim holds still, since there is no picture beyond it.
    uv = share + 0.16 * wobble.z * wave * min(12.0 * min(share, 1.0 - share), 1.0);
    gl_Position = vec4(2.0 * share - 1.0, 0.0, 1.0);
}
