#include instance.glsl

out vec3 vPosition;
out vec3 vNormal;
flat out vec4 vColor;
flat out vec4 vEmission;
flat out vec2 vFinish;
#ifdef TEXTURED
out vec2 vUv;
#endif
#ifdef TINTED
out vec4 vTint;
#endif

void main() {
    vPosition = worldPosition();
    // The cofactor matrix keeps normals right under uneven scale, without an inverse.
    vec3 x = iAxisX.xyz, y = iAxisY.xyz, z = iAxisZ.xyz;
    vec3 yz = cross(y, z);
    vNormal = mat3(yz, cross(z, x), cross(x, y)) * aNormal * (dot(x, yz) < 0.0 ? -1.0 : 1.0);
    vColor = iColor;
    vEmission = iEmission;
    vFinish = iFinish.xy;
#ifdef TEXTURED
    vUv = vec2(aUv.x * iFinish.z, 1.0 - aUv.y * iFinish.w);
#endif
#ifdef TINTED
    vTint = aTint;
#endif
    gl_Position = uViewProjection * vec4(vPosition, 1.0);
}
