layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec4 aColor;
layout(location = 2) in vec2 aUv;

uniform mat4 uViewProjection;
uniform vec4 uBaseColor;

out vec4 vColor;
out vec2 vUv;

#ifdef MESH
layout(location = 3) in vec3 aNormal;
layout(location = 4) in vec3 aWeights; // team tint, glow, outline
layout(location = 5) in int aBone;

uniform vec3 uTeamColor;
uniform float uOutlineWidth;
#ifdef SKINNED
uniform mat3x4 uPose[MAX_BONES];
#define POSE uPose[aBone]
#else
uniform mat3x4 uPose[1];
#define POSE uPose[0]
#endif
#endif

#ifdef LAYERED
layout(location = 6) in int aLayer;
flat out int vLayer;
#endif

#ifdef LIT
out vec4 vNormalAndGlow;
#endif

#if defined(WATER) || defined(SHADOWED)
out vec2 vGround;
#endif

#ifdef MASKED
uniform mat4 uWorldToMask;
out vec2 vMaskUv;
#endif

void main()
{
    vec3 world = aPosition;
    vColor = aColor * uBaseColor;
    vUv = aUv;
#ifdef LAYERED
    vLayer = aLayer;
#endif

#ifdef MESH
    mat3x4 pose = POSE;
#ifdef OUTLINE
    world += aNormal * (uOutlineWidth * aWeights.z);
#endif
    world = vec4(world, 1.0) * pose;
    vColor.rgb *= mix(vec3(1.0), uTeamColor, aWeights.x);
#ifdef LIT
    vNormalAndGlow = vec4(normalize(vec4(aNormal, 0.0) * pose), aWeights.y);
#endif
#endif

#if defined(WATER) || defined(SHADOWED)
    vGround = world.xz;
#endif
#ifdef MASKED
    vMaskUv = (uWorldToMask * vec4(world, 1.0)).xy;
#endif

    // The engine's clip space is left-handed like OpenGL's, but its depth starts at 0 instead of -1.
    gl_Position = uViewProjection * vec4(world, 1.0);
    gl_Position.z = gl_Position.z * 2.0 - gl_Position.w;
}
