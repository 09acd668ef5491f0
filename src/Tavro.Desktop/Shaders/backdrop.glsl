// A gradient from the bottom to the top, a little lighter in the middle, with a grain too fine to see against banding.

PASSED vec2 vUV;

#ifdef VERTEX
void main() {
    vUV = screenCorner();
    gl_Position = vec4(vUV * 2.0 - 1.0, 1, 1);
}
#else
uniform vec4 uColor, uLowColor;

void main() {
    vec4 color = mix(uLowColor, uColor, vUV.y);
    vec2 fromCenter = vUV - 0.5;
    float grain = fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698))) - 0.5;
    oColor = vec4(color.rgb * (1.01 - 0.07 * dot(fromCenter, fromCenter)) + grain / 255.0, 1) * color.a;
}
#endif
