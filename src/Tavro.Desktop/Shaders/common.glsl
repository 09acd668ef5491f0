// Put before every shader. A shader's file holds both of its stages.

#ifdef VERTEX
#define PASSED out
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUV;
layout(location = 3) in vec4 aColor;

// From (0, 0) to (1, 1), for a strip of four vertices drawn with no buffer.
vec2 screenCorner() { return vec2(gl_VertexID >> 1, gl_VertexID & 1); }
#else
#define PASSED in
out vec4 oColor;
#endif
