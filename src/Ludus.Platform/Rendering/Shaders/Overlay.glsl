// Lays a picture over the target, pixel on pixel, with one triangle that covers it.

#ifdef VERTEX
void main() { gl_Position = vec4(gl_VertexID == 1 ? 3.0 : -1.0, gl_VertexID == 2 ? 3.0 : -1.0, 0.0, 1.0); }
#else
out vec4 result;

uniform sampler2D picture;
uniform vec3 originAndAlpha;

void main() { result = texelFetch(picture, ivec2(gl_FragCoord.xy - originAndAlpha.xy), 0) * originAndAlpha.z; }
#endif
