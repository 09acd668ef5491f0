// The glare of a light: a halo with four thin rays.

PASSED vec2 vFromCenter;

#ifdef VERTEX
uniform vec4 uPlace; // centre and radii in clip space

void main() {
    vFromCenter = screenCorner() * 2.0 - 1.0;
    gl_Position = vec4(uPlace.xy + vFromCenter * uPlace.zw, 0, 1);
}
#else
uniform vec4 uColor;

void main() {
    float halo = max(1.0 - length(vFromCenter), 0.0);
    float rays = max(1.0 - 90.0 * abs(vFromCenter.x * vFromCenter.y), 0.0);
    float cover = min(halo * halo * (halo * 1.3 + rays * 0.5), 1.0) * uColor.a;
    oColor = vec4(mix(uColor.rgb, vec3(1), halo * halo), 0.6) * cover;
}
#endif
