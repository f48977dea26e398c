// Toy plastic. Light is added up in linear space; squaring and the square root stand in for the
// display's gamma curve, which is close enough and far cheaper where the processor does the drawing.
in vec4 vPositionSmoothness;
in vec4 vNormalMetallic;
#define vPosition vPositionSmoothness.xyz
#define vSmoothness vPositionSmoothness.w
#define vNormal vNormalMetallic.xyz
#define vMetallic vNormalMetallic.w
flat in vec4 vColor;
flat in vec4 vEmission;
out vec4 fragment;

uniform vec3 uEye;
uniform vec3 uToLight[3]; // the key light first
uniform vec3 uLightColor[3];
uniform vec3 uAmbient;
uniform vec4 uHaze; // a: 1 / distance

#ifdef TEXTURED
in vec2 vUv;
uniform sampler2D uTexture;
#endif
#ifdef PROJECTED
in vec3 vMeshPosition;
in vec3 vMeshNormal;
flat in vec2 vTiling;

// The texture spans -1 to 1 of the mesh, on the side that the surface faces most.
vec2 projectedUv() {
    vec3 facing = abs(vMeshNormal);
    vec2 place = facing.y > max(facing.x, facing.z) ? vMeshPosition.xz
        : facing.x > facing.z ? vMeshPosition.zy : vMeshPosition.xy;
    place = (place * 0.5 + 0.5) * vTiling;
    return vec2(place.x, 1.0 - place.y);
}
#endif
#ifdef TINTED
in vec4 vTint;
#endif

#ifdef LAYERED
uniform vec3 uLayerColor[4];
#ifdef SOLELAYER
#define WEIGHT(i)
#else
#define WEIGHT(i) weights[i] *
#endif
#ifdef LAYERTEXTURES
uniform sampler2D uLayer[4];
uniform vec3 uLayerTiling[4];
#define LAYER(i) WEIGHT(i) uLayerColor[i] * texture(uLayer[i], vPosition.xz * uLayerTiling[i].xy).rgb
#else
#define LAYER(i) WEIGHT(i) uLayerColor[i] * mottle()

// Faint patches, without which plain ground gives no sense of slope or speed.
float mottle() {
    vec2 at = vPosition.xz * 0.35;
    vec2 waves = sin(at + 1.7 * sin(at.yx * vec2(0.61, 0.43)));
    return 1.0 + 0.035 * clamp(3.0 * waves.x * waves.y, -1.0, 1.0);
}
#endif

// Only the layers that may show on this part of the ground are looked up; the others weigh nothing here.
#ifdef LAYER0
#define PAINT0 LAYER(0)
#define SHARE0 1.0
#else
#define PAINT0 vec3(0.0)
#define SHARE0 0.0
#endif
#ifdef LAYER1
#define PAINT1 LAYER(1)
#define SHARE1 1.0
#else
#define PAINT1 vec3(0.0)
#define SHARE1 0.0
#endif
#ifdef LAYER2
#define PAINT2 LAYER(2)
#define SHARE2 1.0
#else
#define PAINT2 vec3(0.0)
#define SHARE2 0.0
#endif
#ifdef LAYER3
#define PAINT3 LAYER(3)
#define SHARE3 1.0
#else
#define PAINT3 vec3(0.0)
#define SHARE3 0.0
#endif
#endif

#ifdef SHADOWED
uniform sampler2DShadow uShadowMap;
uniform mat4 uWorldToShadow;
uniform vec4 uShadow; // texel in the map, texel in the world, strength, 1 / reach

float ringAt(vec3 at, vec2 spread) {
    return 0.25 * (textureLod(uShadowMap, at + vec3(spread.x, spread.y, 0.0), 0.0)
        + textureLod(uShadowMap, at + vec3(-spread.y, spread.x, 0.0), 0.0)
        + textureLod(uShadowMap, at + vec3(-spread.x, -spread.y, 0.0), 0.0)
        + textureLod(uShadowMap, at + vec3(spread.y, -spread.x, 0.0), 0.0));
}

float shadowAt(vec3 normal, float distance) {
    // Stepping off the surface keeps it from shadowing itself.
    vec3 at = (uWorldToShadow * vec4(vPosition + normal * uShadow.y * 2.5, 1.0)).xyz;
    at.z = min(at.z, 1.0);
    float lit = ringAt(at, vec2(1.7, 0.7) * uShadow.x);
    // Only the edge of a shadow needs the inner ring that smooths it.
    if (lit > 0.0 && lit < 1.0)
        lit = mix(lit, ringAt(at, vec2(0.4, 0.8) * uShadow.x), 0.5);
    float fade = clamp(5.0 - 5.0 * distance * uShadow.w, 0.0, 1.0);
    return (1.0 - lit) * fade * uShadow.z * vEmission.a;
}
#endif

#ifdef GRID
uniform vec4 uGridColor;
uniform vec3 uGrid; // 1 / spacing, 1 / main line interval, 1 / fade distance

float lines(vec2 cell, vec2 cellsPerPixel) {
    vec2 pixelsAway = abs(fract(cell - 0.5) - 0.5) / cellsPerPixel;
    // Lines that crowd together fade out before they shimmer.
    vec2 cover = clamp(1.15 - pixelsAway, 0.0, 1.0) * clamp(1.0 - 4.0 * cellsPerPixel, 0.0, 1.0);
    return max(cover.x, cover.y);
}

float gridAt(float distance) {
    vec2 cell = vPosition.xz * uGrid.x;
    vec2 perPixel = max(fwidth(cell), 1e-6);
    float strength = max(0.45 * lines(cell, perPixel), lines(cell * uGrid.y, perPixel * uGrid.y));
    return strength * uGridColor.a * (1.0 - smoothstep(0.1, 1.0, distance * uGrid.z));
}
#endif

vec3 lit(vec3 albedo, vec3 toEye, float distance) {
    vec3 normal = normalize(gl_FrontFacing ? vNormal : -vNormal);
    float facing = max(dot(normal, uToLight[0]), 0.0);
    float key = 1.0;
#ifdef SHADOWED
    key -= shadowAt(normal, distance);
#endif
    vec3 around = uAmbient * mix(vec3(0.47, 0.46, 0.47), vec3(0.52, 0.53, 0.56), normal.y * 0.5 + 0.5)
        + uLightColor[1] * max(dot(normal, uToLight[1]), 0.0)
        + uLightColor[2] * max(dot(normal, uToLight[2]), 0.0);
    // Whatever blocks the key light blocks some of the rest too, which seats things on the ground; the sky keeps it cool.
    around *= mix(vec3(0.78, 0.84, 0.94), vec3(1.0), key * min(facing * 3.0, 1.0));
    vec3 color = albedo * (around + uLightColor[0] * facing * key);

    float toward = max(dot(normal, normalize(uToLight[0] + toEye)), 0.0);
    float tightness = mix(24.0, 160.0, vSmoothness);
    float highlight = toward / (tightness - tightness * toward + toward);
    highlight *= highlight * mix(0.3, 1.2, vSmoothness) * facing * key;
    color += uLightColor[0] * mix(vec3(1.0), albedo * 2.0, vMetallic) * highlight;
    return sqrt(color + vEmission.rgb * vEmission.rgb);
}

void main() {
    vec4 color = vColor;
#if defined(LAYERED) && defined(SOLELAYER)
    color.rgb *= PAINT0 + PAINT1 + PAINT2 + PAINT3;
#elif defined(LAYERED)
    vec4 weights = texture(uTexture, vUv);
    color.rgb *= (PAINT0 + PAINT1 + PAINT2 + PAINT3) / max(dot(weights, vec4(SHARE0, SHARE1, SHARE2, SHARE3)), 0.01);
#elif defined(PROJECTED)
    color *= texture(uTexture, projectedUv());
#elif defined(TEXTURED)
    color *= texture(uTexture, vUv);
#endif
#ifdef TINTED
    color *= vTint;
#endif
    vec3 toEye = uEye - vPosition;
    float distance = length(toEye);
#ifdef GRID
    float line = gridAt(distance);
    float alpha = mix(color.a, 1.0, line);
    color = vec4(mix(color.rgb, uGridColor.rgb, line / max(alpha, 1e-4)), alpha);
#endif
#ifdef LIT
    color.rgb = min(lit(color.rgb * color.rgb, toEye / distance, distance), 1.0);
    color.rgb = mix(color.rgb, uHaze.rgb, smoothstep(0.25, 1.0, distance * uHaze.a));
#endif
    fragment = color;
}
