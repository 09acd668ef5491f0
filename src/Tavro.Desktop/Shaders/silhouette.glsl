// A mesh in one colour.

#ifdef VERTEX
uniform mat4 uToClip;

void main() { gl_Position = uToClip * vec4(aPosition, 1); }
#else
uniform vec4 uColor;

void main() { oColor = uColor; }
#endif
