// Depth from the key light, and its square. See-through things cover only some texels, which the blur evens out.

PASSED float vDepth;

#ifdef VERTEX
uniform mat4 uToWorld, uToShadowMap;

void main() {
    vec3 place = (uToShadowMap * uToWorld * vec4(aPosition, 1)).xyz;
    vDepth = place.z;
    gl_Position = vec4(place * 2.0 - 1.0, 1);
}
#else
uniform float uCover;

void main() {
    ivec2 cell = ivec2(gl_FragCoord.xy) & 1;
    if (float(2 * (cell.x ^ cell.y) + cell.y) + 0.5 > uCover * 4.0)
        discard;
    oColor = vec4(vDepth, vDepth * vDepth, 0, 1);
}
#endif
