// One direction of a nine-texel binomial blur, in five fetches. As an outline it keeps only what lies outside the shape.

PASSED vec2 vUV;

#ifdef VERTEX
void main() {
    vUV = screenCorner();
    gl_Position = vec4(vUV * 2.0 - 1.0, 0, 1);
}
#else
uniform sampler2D uTexture, uShape;
uniform vec2 uStep;

vec4 pair(float steps) { return textureLod(uTexture, vUV + uStep * steps, 0.0) + textureLod(uTexture, vUV - uStep * steps, 0.0); }

void main() {
    oColor = (textureLod(uTexture, vUV, 0.0) * 70.0 + pair(4.0 / 3.0) * 84.0 + pair(28.0 / 9.0) * 9.0) / 256.0;
#ifdef OUTLINE
    float inside = textureLod(uShape, vUV + 0.5 / vec2(textureSize(uShape, 0)), 0.0).a;
    float cover = min(oColor.a * 9.0, 1.0) * (1.0 - inside);
    oColor = vec4(oColor.rgb / max(oColor.a, 0.001), 1) * cover;
#endif
}
#endif
