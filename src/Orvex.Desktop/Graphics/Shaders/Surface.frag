// Colours are premultiplied from the first line of main to the blender.
in vec4 vColor;
in vec2 vUv;
out vec4 oColor;

uniform vec4 uAccentColor;
uniform vec4 uFlashColor;
uniform float uTime;
uniform float uProgress;
uniform float uOpacity;

uniform vec3 uShade;
uniform vec3 uLight;
uniform vec3 uVignette; // one over the picture's size, and the strength

#ifdef TEXTURED
#ifdef LAYERED
uniform sampler2DArray uTexture;
flat in int vLayer;
#else
uniform sampler2D uTexture;
#endif
uniform float uTextureIsTopDown;
#endif

#if defined(WATER) || defined(SHADOWED)
in vec2 vGround;
#endif

#ifdef SHADOWED
uniform sampler2D uShadows;
uniform vec4 uShadowArea; // the corner, and one over the size

float sunshine()
{
    return 1.0 - textureLod(uShadows, (vGround - uShadowArea.xy) * uShadowArea.zw, 0.0).r;
}
#else
float sunshine()
{
    return 1.0;
}
#endif

vec3 vignetted(vec3 color)
{
    vec2 fromCentre = gl_FragCoord.xy * uVignette.xy * 2.0 - 1.0;
    float edge = smoothstep(0.35, 1.9, dot(fromCentre, fromCentre));
    return color * mix(vec3(1.0), vec3(0.0, 0.08, 0.3), edge * uVignette.z);
}

#ifdef LIT
in vec4 vNormalAndGlow;
uniform vec3 uToLight;
uniform vec3 uToViewer;
uniform vec3 uRim;
uniform float uGloss;

vec4 lit(vec4 surface)
{
    vec3 normal = normalize(gl_FrontFacing ? vNormalAndGlow.xyz : -vNormalAndGlow.xyz);
    float facing = dot(normal, uToLight);
    float light = (0.6 * smoothstep(0.05, 0.15, facing) + 0.4 * smoothstep(0.45, 0.53, facing)) * sunshine();
    float highlight = smoothstep(0.974, 0.982, dot(normal, normalize(uToLight + uToViewer)));
    float rim = smoothstep(0.6, 0.78, 1.0 - dot(normal, uToViewer)) * (0.35 + 0.65 * light);
    vec3 color = surface.rgb * mix(uShade, uLight, light) + uRim * ((0.16 * highlight + 0.14 * rim) * uGloss * surface.a);
    color = mix(color, surface.rgb * 1.12, vNormalAndGlow.w);
    color = mix(color, uFlashColor.rgb * surface.a, uFlashColor.a);
    return vec4(vignetted(color), surface.a);
}
#endif

#ifdef WATER
float noise(vec2 cell)
{
    return fract(sin(dot(cell, vec2(12.9898, 78.233))) * 43758.5453);
}

float streaks()
{
    vec2 place = vec2(vGround.x * 2.4, vGround.y * 0.7 + uTime * 0.8);
    place.y += noise(vec2(floor(place.x), 0.0)) * 7.0;
    vec2 inCell = (fract(place) - 0.5) / vec2(0.11, 0.24);
    return step(0.62, noise(mod(floor(place), 64.0))) * (1.0 - smoothstep(0.6, 1.0, dot(inCell, inCell)));
}

vec4 water(vec4 deep)
{
    float sway = sin(vGround.y * 2.3 + uTime * 1.9) * 0.035 + sin(vGround.y * 5.1 + vGround.x * 2.0 + uTime * 2.7) * 0.02;
    float shore = abs(vUv.x * 2.0 - 1.0) + sway;
    float ripple = 1.0 - smoothstep(0.012, 0.035, abs(shore + sway - 0.62));
    float foam = max(smoothstep(0.83, 0.87, shore), 0.5 * max(ripple, streaks()));
    vec3 color = mix(deep.rgb, uAccentColor.rgb * deep.a, smoothstep(0.1, 0.85, shore));
    color = mix(color, mix(uAccentColor.rgb, vec3(1.0), 0.85) * deep.a, foam);
    return vec4(vignetted(color * mix(uShade, vec3(1.0), sunshine())), deep.a);
}
#endif

#ifdef GLINT
// In pixels. The band is laid out on the screen, because a sliced image's coordinates would bend it.
uniform vec4 uImageArea;

vec4 glinting(vec4 image)
{
#ifdef MESH
    vec2 place = vUv;
    vec2 size = vec2(1.0);
#else
    vec2 place = gl_FragCoord.xy - uImageArea.xy;
    vec2 size = uImageArea.zw;
#endif
    const float slant = 0.35;
    float across = (place.x + (size.y - place.y) * slant) / (size.x + size.y * slant);
    float fromBand = across - (uProgress * 1.4 - 0.15);
    float band = 1.0 - smoothstep(0.05, 0.085, abs(fromBand));
    float echo = 1.0 - smoothstep(0.01, 0.03, abs(fromBand + 0.14));
    return mix(image * uOpacity, vec4(uAccentColor.rgb, 1.0) * image.a, max(band, echo) * 0.62 * uAccentColor.a);
}
#endif

#ifdef FLUID
uniform vec3 uFluid; // the share about to be spent, the waves' height, and whether it fills sideways

vec4 fluid(vec4 image)
{
    vec2 place = mix(vUv, vUv.yx, uFluid.z);
    float wave = sin(place.x * 8.0 + uTime * 3.4) * 0.65 + sin(place.x * 15.0 - uTime * 2.3) * 0.35;
    float depth = uProgress + wave * uFluid.y * 0.01 * min(uProgress * 20.0, 1.0) - place.y;
    float edge = fwidth(place.y);
    float crest = 1.0 - smoothstep(0.015, 0.03, depth);
    float spent = (1.0 - smoothstep(uFluid.x - edge, uFluid.x, depth)) * (0.45 + 0.1 * sin(uTime * 7.0));
    return mix(image, vec4(image.a), max(crest * 0.55, spent)) * smoothstep(0.0, edge, depth);
}
#endif

#ifdef MASKED
uniform sampler2D uMask;
uniform vec2 uMaskFlags; // whether its rows run top down, and whether it is inverted
in vec2 vMaskUv;

float maskCover()
{
    float inside = float(vMaskUv == clamp(vMaskUv, 0.0, 1.0));
    float cover = texture(uMask, vec2(vMaskUv.x, mix(vMaskUv.y, 1.0 - vMaskUv.y, uMaskFlags.x))).a * inside;
    return mix(cover, 1.0 - cover, uMaskFlags.y);
}
#endif

void main()
{
    vec4 color = vec4(vColor.rgb * vColor.a, vColor.a);
#ifdef TEXTURED
    vec2 uv = vec2(vUv.x, mix(vUv.y, 1.0 - vUv.y, uTextureIsTopDown));
#ifdef LAYERED
    color *= texture(uTexture, vec3(uv, vLayer));
#else
    color *= texture(uTexture, uv);
#endif
#endif
#ifdef OUTLINE
    color.rgb = vignetted(color.rgb * vec3(0.2, 0.17, 0.22) + vec3(0.05, 0.03, 0.1));
#endif
#ifdef LIT
    color = lit(color);
#endif
#ifdef WATER
    color = water(color);
#endif
#ifdef GREY
    color.rgb = vec3(dot(color.rgb, vec3(0.3, 0.59, 0.11)));
#endif
#ifdef GLINT
    color = glinting(color);
#endif
#ifdef FLUID
    color = fluid(color);
#endif
#ifdef SILHOUETTE
    color = vec4(mix(color.rgb, uAccentColor.rgb * color.a, uProgress), color.a) * uOpacity;
#endif
#ifdef REVEAL
    color *= smoothstep(0.0, 0.03, uProgress * 1.03 - vUv.x);
#endif
#ifdef MASKED
    float cover = maskCover();
    if (cover == 0.0)
    {
        discard;
    }

    color *= cover;
#endif
#ifdef CASTER
    color = vec4(1.0);
#endif
#ifdef ADDITIVE
    color.a = 0.0;
#endif
    oColor = color;
}
