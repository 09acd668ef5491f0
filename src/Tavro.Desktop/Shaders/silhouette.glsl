// A mesh in one colour. A picture with holes, such as a text's, leaves them out, so that the shape is its letters.

PASSED vec2 vUV;

#ifdef VERTEX
uniform mat4 uToClip;
uniform vec4 uTiling;

void main() {
    vUV = aUV * uTiling.xy + uTiling.zw;
    gl_Position = uToClip * vec4(aPosition, 1);
}
#else
uniform vec4 uColor;
uniform sampler2D uTexture;
uniform float uCut;

void main() {
    if (uCut > 0.0 && texture(uTexture, vUV).a < uCut)
        discard;
    oColor = uColor;
}
#endif
