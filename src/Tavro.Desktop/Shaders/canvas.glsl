// UI triangles: texture times colour.

PASSED vec2 vUV;
PASSED vec4 vColor;

#ifdef VERTEX
uniform mat4 uToClip;

void main() {
    vUV = aUV;
    vec4 color = clamp(aColor, 0.0, 1.0);
    vColor = vec4(color.rgb * color.a, color.a);
    gl_Position = uToClip * vec4(aPosition, 1);
}
#else
uniform sampler2D uTexture;

void main() { oColor = texture(uTexture, vUV) * vColor; }
#endif
