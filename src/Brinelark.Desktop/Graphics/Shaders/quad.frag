// Textures, tints and the result are all premultiplied.
uniform sampler2D picture;

in vec2 uv;
flat in vec4 tint;
out vec4 colour;

#ifdef EFFECTS
uniform bool isFlat;
uniform float shine;
uniform bool isMasked;
uniform sampler2D mask;
uniform vec4 maskTextureArea;
uniform vec4 maskArea;
in vec2 maskPoint;
#endif

void main()
{
    colour = texture(picture, uv);
#ifdef EFFECTS
    if (isFlat)
        colour = vec4(colour.a);

    float band = 1.0 - smoothstep(0.03, 0.12, abs(mix(uv.x, 1.0 - uv.y, 0.3) - mix(-0.15, 1.15, shine)));
    colour.rgb = mix(colour.rgb, vec3(colour.a), 0.65 * band);

    if (isMasked)
    {
        vec2 inside = step(maskArea.xy, maskPoint) * step(maskPoint, maskArea.xy + maskArea.zw);
        colour *= inside.x * inside.y * texture(mask, (maskPoint - maskTextureArea.xy) / maskTextureArea.zw).a;
    }
#endif
    colour *= tint;
}
