#include instance.glsl

// The finish rides in the spare places: every further output slows small triangles down in a software driver.
out vec4 vPositionSmoothness;
out vec4 vNormalMetallic;
flat out vec4 vColor;
flat out vec4 vEmission;
#ifdef TEXTURED
out vec2 vUv;
#endif
#ifdef PROJECTED
out vec3 vMeshPosition;
out vec3 vMeshNormal;
flat out vec2 vTiling;
#endif
#ifdef TINTED
out vec4 vTint;
#endif

void main() {
    vec3 position = worldPosition();
    // The cofactor matrix keeps normals right under uneven scale, without an inverse.
    vec3 x = iAxisX.xyz, y = iAxisY.xyz, z = iAxisZ.xyz;
    vec3 yz = cross(y, z);
    vec3 normal = mat3(yz, cross(z, x), cross(x, y)) * aNormal * (dot(x, yz) < 0.0 ? -1.0 : 1.0);
    vColor = iColor;
    vEmission = iEmission;
    vPositionSmoothness = vec4(position, iFinish.x);
    vNormalMetallic = vec4(normal, iFinish.y);
#ifdef TEXTURED
    vUv = vec2(aUv.x * iFinish.z, 1.0 - aUv.y * iFinish.w);
#endif
#ifdef PROJECTED
    vMeshPosition = aPosition;
    vMeshNormal = aNormal;
    vTiling = iFinish.zw;
#endif
#ifdef TINTED
    vTint = aTint;
#endif
    gl_Position = toClip(position);
}
