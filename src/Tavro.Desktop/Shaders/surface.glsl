// Everything in the world. Light is summed on squared colours, a close and cheap match for the screen's gamma.
// Like every shader here it gives colours with their alpha multiplied in.

PASSED vec3 vPosition;
centroid PASSED vec3 vNormal;
PASSED vec2 vUV;
PASSED vec4 vColor;
PASSED vec3 vInShadowMap;

#ifdef VERTEX
uniform mat4 uToWorld, uNormalToWorld, uToClip, uToShadowMap;
uniform vec4 uColor, uTiling;

void main() {
    vec4 position = uToWorld * vec4(aPosition, 1);
    vPosition = position.xyz;
    vNormal = mat3(uNormalToWorld) * aNormal;
    vUV = aUV * uTiling.xy + uTiling.zw;
    vColor = aColor * uColor;
    vInShadowMap = (uToShadowMap * position).xyz - vec3(0, 0, 0.0004);
    gl_Position = uToClip * position;
}
#else
const int MOST_LAMPS = 4;

uniform sampler2D uTexture, uShadowMap, uWideShadowMap;
uniform vec4 uEye; // w is 0 for a view without perspective, and xyz then points to the viewer
uniform vec3 uRight, uUp, uForward, uToKey, uKeyColor, uEmission;
uniform float uAmbient, uRoughness, uMetal, uSparkle, uTime;
uniform vec4 uLampPlace[MOST_LAMPS]; // like uEye
uniform vec4 uLampColor[MOST_LAMPS]; // w: one over the squared range
uniform vec4 uLampCone[MOST_LAMPS]; // w: the cosine of half the angle

float saturate(float x) { return clamp(x, 0.0, 1.0); }

float bump(float x, float center, float halfWidth) {
    float t = saturate(1.0 - abs(x - center) / halfWidth);
    return t * t * (3.0 - 2.0 * t);
}

// Close to pow(cosine, power), without the logarithm.
float lobe(float cosine, float power) {
    float t = saturate(1.0 - (1.0 - cosine) * power / 8.0);
    t *= t;
    t *= t;
    return t * t;
}

// The map holds the blurred mean and mean square of depth, which bound the share of light that gets this far.
// A low thing is lost in the spread of the slope that it stands on; "contact" darkens the ground round it all the same.
float lightShare(sampler2D map, vec3 place, float contact) {
    vec2 moments = textureLod(map, place.xy, 0.0).xy;
    float variance = max(moments.y - moments.x * moments.x, 2e-6);
    float behind = max(min(place.z, 1.0) - moments.x, 0.0);
    float grounding = contact * behind / (behind + 0.003);
    return variance / (variance + behind * behind) * (1.0 - grounding);
}

// How much of the key light arrives, and how much of the sky's, whose shadow is a wide faint one around the key's.
vec2 unshaded() {
#ifdef SHADOWED
    vec2 shares = vec2(lightShare(uShadowMap, vInShadowMap, 0.0), lightShare(uWideShadowMap, vInShadowMap, 0.7));
    vec2 fromCenter = abs(vInShadowMap.xy - 0.5);
    shares = max(shares, saturate(max(fromCenter.x, fromCenter.y) * 25.0 - 11.5));
    return vec2(mix(shares.x, shares.y, 0.3), 0.76 + 0.24 * shares.y);
#else
    return vec2(1);
#endif
}

vec3 lampLight(vec3 normal) {
    vec3 sum = vec3(0);
#ifdef LAMPS
    // A count fixed in the program lets the loop be unrolled and each lamp's uniforms be read in place: a software
    // renderer would otherwise gather them pixel by pixel.
    for (int i = 0; i < LAMP_COUNT; i++) {
        vec3 toLamp = uLampPlace[i].xyz - vPosition * uLampPlace[i].w;
        float squared = max(dot(toLamp, toLamp), 1e-10);
        toLamp *= inversesqrt(squared);
        float reach = saturate(1.0 - squared * uLampColor[i].w);
#ifdef LAMPCONES
        float cone = saturate((-dot(toLamp, uLampCone[i].xyz) - uLampCone[i].w) * 4.0 / (1.001 - uLampCone[i].w));
#else
        // What the cone of a lamp that shines all round comes to.
        float cone = 1.0;
#endif
        sum += uLampColor[i].rgb * (reach * reach * reach * cone * saturate(dot(normal, toLamp)));
    }
#endif
    return sum;
}

// What a mirror shows: a bright ceiling, a dim floor, a tall lamp on the left and a dark flag on the right.
float studio(vec3 ray) {
    float side = dot(ray, uRight);
    float room = 0.55 + 0.55 * smoothstep(-0.5, 0.7, ray.y);
    return room * (1.0 - 0.68 * bump(side, 0.55, 0.6)) + 0.75 * bump(side, -0.7, 0.45);
}

// The two upright streaks by which an illustrator says "glass".
float streaks(vec3 normal) {
    float side = dot(normal, uRight);
    float upright = saturate(1.0 - normal.y * normal.y * 1.4);
    return (saturate(bump(side, -0.62, 0.14) * 1.5) + 0.45 * bump(side, 0.74, 0.08)) * upright;
}

float glitter() {
    vec2 grid = vec2(dot(vPosition, uRight), dot(vPosition, uUp) + uTime * 0.002) * 320.0;
    float chance = fract(sin(dot(floor(grid), vec2(12.9, 78.2))) * 4375.85);
    vec2 inCell = fract(grid) - 0.3 - 0.4 * fract(chance * vec2(17, 91));
    return step(chance, uSparkle * 0.6) * saturate(1.5 - 5.0 * length(inCell)) * bump(fract(chance * 53.0 + uTime * 0.6), 0.5, 0.7);
}

void main() {
    vec4 base = vColor;
#ifdef TEXTURED
    vec4 texel = texture(uTexture, vUV);
    base *= vec4(texel.rgb / max(texel.a, 0.004), texel.a);
#endif
#ifdef PUFF
    // The smoke particle's stamp: white, fading as the cube of one less the squared distance from its middle.
    vec2 fromMiddle = vUV * 2.0 - 1.0;
    float puff = saturate(1.0 - dot(fromMiddle, fromMiddle));
    base.a *= puff * puff * puff;
#endif
    float alpha = saturate(base.a);

#ifdef FLAT
    oColor = vec4(min(base.rgb + uEmission, 1.0) * alpha, alpha);
#else
    vec3 toEye = normalize(uEye.xyz - vPosition * uEye.w);
    vec3 normal = vNormal * inversesqrt(max(dot(vNormal, vNormal), 1e-30)) * (gl_FrontFacing ? 1.0 : -1.0);
    float facing = saturate(abs(dot(normal, toEye)));
    float edge = 1.0 - facing;
    float towardsHighlight = dot(normal, normalize(uToKey + toEye));
    vec3 glow = uEmission * uEmission;
#endif

#ifdef LIT
    vec3 paint = base.rgb * base.rgb;
    vec2 open = unshaded();
    vec3 key = uKeyColor * (saturate(dot(normal, uToKey)) * open.x);
    vec3 sky = mix(vec3(0.33, 0.32, 0.32), vec3(0.48, 0.5, 0.54), normal.y * 0.5 + 0.5);
    float fill = 0.28 * saturate(-dot(normal, uForward));
    vec3 light = (sky * open.y + fill) * uAmbient + 0.44 * key + lampLight(normal);
#ifdef GLOSSY
    float gloss = 1.0 - uRoughness;
    float mirrored = mix(0.8, studio(reflect(-toEye, normal)), saturate(gloss * 1.35)) * uAmbient;
    vec3 color = paint * mix(light, mirrored * 0.75 + light * 0.3, uMetal);
    color += (1.0 - uMetal) * gloss * gloss * (0.02 + 0.3 * edge * edge * edge * edge) * mirrored;
    float shine = lobe(towardsHighlight, 10.0 + 170.0 * gloss * gloss * gloss) * gloss * gloss;
    color += key * shine * mix(vec3(0.6), paint * 0.7 + 0.2, uMetal);
#else
    vec3 color = paint * light;
#endif
    oColor = vec4(sqrt(min(color + glow, 1.0)) * alpha, alpha);
#endif

#ifdef GLASS
    // Glass that a lesson fades to nothing takes its rim and its highlights with it.
    float present = saturate(alpha * 14.0);
    // A line a few pixels wide along the outline keeps even a thin tube visible against a pale backdrop.
    float outline = saturate(1.25 - facing / (3.0 * fwidth(facing) + 1e-5));
    float rim = max(edge * edge * (0.5 + 0.5 * edge), 0.72 * outline);
    vec3 body = min(base.rgb, vec3(0.76, 0.85, 0.9)) * mix(vec3(1.1), vec3(0.27, 0.4, 0.5), saturate(rim * 1.3));
    body *= 0.9 + 0.14 * dot(normal, uToKey);
    float cover = mix(alpha * (gl_FrontFacing ? 0.8 : 0.5), 1.0, rim * (gl_FrontFacing ? 0.62 : 0.36) * present);
    float highlight = saturate(0.5 * streaks(normal) + 0.8 * lobe(towardsHighlight, 220.0)) * present;
    highlight *= gl_FrontFacing ? 1.0 : 0.25;
    oColor = mix(vec4(sqrt(min(body * body + glow, 1.0)) * cover, cover), vec4(1), highlight);
#endif

#ifdef LIQUID
    float top = smoothstep(0.97, 0.999, normal.y);
    float depth = edge * edge * (1.0 - top);
    vec3 body = base.rgb * (0.95 + 0.07 * dot(normal, uToKey) - 0.3 * depth);
    body = mix(body, vec3(1), top * 0.3);
    float cover = mix(alpha, 1.0, (0.5 * depth + 0.22 * top) * saturate(alpha * 5.0));
    float highlight = 0.16 * streaks(normal);
#ifdef SPARKLING
    highlight += glitter();
#endif
    oColor = mix(vec4(sqrt(min(body * body + glow, 1.0)) * cover, cover), vec4(1), saturate(highlight) * saturate(alpha * 5.0));
#endif

#ifdef GLOW
    float cover = alpha * smoothstep(0.0, 0.9, facing * (0.35 + 0.65 * facing));
    float core = facing * facing * facing * facing;
    oColor = vec4(min(base.rgb * (1.0 + 0.3 * core) + 0.12 * core + uEmission, 1.0) * cover, cover);
#endif
}
#endif
