// Every 3D surface. Variants: TEXTURED, and at most one of WATER, TRANSLUCENT and GLOW. Results are multiplied by their alpha.
// Light is worked out at the vertices, twice: a pixel only mixes the two by the shadow map, which software GL can afford.

#ifdef VERTEX
#define PASSED out
#else
#define PASSED in
#endif

PASSED vec3 inShade;
PASSED vec3 inSun;
PASSED vec3 shadowPlace;
PASSED float alpha;
PASSED vec2 uv;
PASSED vec3 ripple;
PASSED vec3 depthPlace;

uniform vec4 time; // x: seconds; y: world units in one unit of the positions

#ifdef VERTEX

layout(location = 0) in vec3 position;
layout(location = 1) in vec4 normalAndLayer;
layout(location = 2) in vec4 colour;
layout(location = 3) in vec4 shine;
layout(location = 4) in vec2 vertexUv;

uniform mat4 toClip;
uniform mat4 toShadow;
uniform mat4 toDepth; // to the depth camera's picture of the figures: (u, v, depth), each from 0 to 1
uniform vec4 towardsSun; // w: how far a point is lifted off its surface, so that it does not shade itself
uniform vec4 sunlight;   // w: from 0 by day to 1 by night
uniform vec4 shade;
uniform vec4 fill[32];

const vec3 brightest = vec3(1.08, 1.05, 1.0);

// By moonlight colours fade to blue; without this, grass would stay a dull green.
vec3 moonlit(vec3 own, float night)
{
    return mix(own, dot(own, vec3(0.3, 0.55, 0.15)) * vec3(0.9, 1.02, 1.15), 0.5 * night) * (1.0 + 0.06 * night);
}

void main()
{
    vec3 normal = normalAndLayer.xyz / 127.0;
    float facing = dot(normal, towardsSun.xyz);
    vec3 lamps = fill[int(normalAndLayer.w)].rgb;

    // Lamplight drowns the night's blue, so that rooms glow warm against it.
    float indoors = min(lamps.r * 2.5, 1.0);
    vec3 own = moonlit(colour.rgb, sunlight.w * (1.0 - indoors));
    vec3 warmth = mix(vec3(1.0), vec3(1.1, 1.02, 0.84), sunlight.w * indoors);

    // The sky lights tops more than sides, and light bounces off a surface in its own hue: both keep the shade from going grey.
    vec3 bounce = 0.16 * own / max(max(own.r, max(own.g, own.b)), 0.01);
    vec3 dark = shade.rgb * (0.99 + bounce + 0.02 * normal.y + 0.03 * facing) + lamps * (0.85 + 0.1 * normal.y);
    vec3 bright = mix(dark, sunlight.rgb + lamps, smoothstep(-0.1, 0.8, facing));

#if defined(WATER)
    // Water keeps some of its own colour in any light: warm light would turn it a murky green.
    float unlit = 0.35 + 0.3 * indoors * sunlight.w;
    warmth = vec3(1.0);
    ripple = vec3(position.xz * time.y + vertexUv, shine.a);
    depthPlace = (toDepth * vec4(position, 1.0)).xyz;
#else
    float unlit = shine.a;
#endif
    inShade = mix(own * min(dark * warmth, brightest), colour.rgb, unlit) + shine.rgb;
    inSun = mix(own * min(bright * warmth, brightest), colour.rgb, unlit) + shine.rgb;

    // A level floor has one exact depth and needs almost no lift, so shadows start right at the feet of things.
    float lift = towardsSun.w * (normal.y > 0.99 ? 0.15 : 1.0);
    shadowPlace = (toShadow * vec4(position + (normal + towardsSun.xyz) * lift, 1.0)).xyz * 0.5 + 0.5;
    alpha = colour.a;
    uv = vertexUv;
    gl_Position = toClip * vec4(position, 1.0);
}

#else

uniform sampler2D picture;
uniform sampler2DShadow shadows;
uniform sampler2D depths;

// World units that the depth picture's range of 0 to 1 spans.
const float depthReach = 500.0;

out vec4 result;

// Each look blends four texels; three of them around the point hide the texels' steps.
float sunshine()
{
    vec3 texel = vec3(1.0 / vec2(textureSize(shadows, 0)), 0.0);
    return (texture(shadows, shadowPlace + texel * vec3(0.72, 0.2, 0.0))
        + texture(shadows, shadowPlace + texel * vec3(-0.53, 0.53, 0.0))
        + texture(shadows, shadowPlace + texel * vec3(-0.19, -0.73, 0.0))) / 3.0;
}

// Bright threads where two slow, crossed swells meet, over broad patches of lighter and deeper colour.
vec3 rippled(vec3 water)
{
    vec2 p = ripple.xy * 3.4;
    p += 0.75 * sin(p.yx * vec2(0.83, 0.71) + time.x * vec2(0.9, -0.7));
    float swell = sin(p.x + time.x * 0.5) + sin(p.y * 1.1 - time.x * 0.6);
    float thread = 1.0 - smoothstep(0.0, 0.38, abs(swell - 0.35));
    float shimmer = 0.55 + 0.45 * sin(p.x * 0.6 - p.y * 0.9 + time.x * 1.3);
    return water * (1.0 + 0.035 * swell) + vec3(0.36, 0.22, 0.14) * thread * shimmer * ripple.z;
}

// Where a figure stands in the water: a pale, wavering ring at the waterline, and the water a little deeper in colour over the
// part below it. Units are world units in front of the figure's nearest surface.
vec3 aroundFigures(vec3 water)
{
    if (any(lessThan(depthPlace, vec3(0.0))) || any(greaterThan(depthPlace, vec3(1.0))))
        return water;

    vec4 texel = texture(depths, depthPlace.xy);
    float gap = (texel.r + texel.g / 255.0 - depthPlace.z) * depthReach;
    float wobble = 0.06 * sin(ripple.x * 9.0 + time.x * 2.3) * sin(ripple.y * 8.0 - time.x * 1.9);
    float ring = (1.0 - smoothstep(0.05, 0.42, abs(gap - 0.12 + wobble))) * texel.a;
    float under = smoothstep(2.4, 0.2, gap) * step(0.0, gap) * texel.a;
    return mix(water * (1.0 - 0.14 * under), vec3(0.93, 0.97, 1.0), 0.5 * ring);
}

void main()
{
#if defined(GLOW) || defined(TRANSLUCENT)
    result = vec4(inSun, 1.0);
#else
    result = vec4(mix(inShade, inSun, sunshine()), 1.0);
#endif

#if defined(WATER)
    result = vec4(aroundFigures(rippled(result.rgb)), 1.0) * alpha * 0.86;
#elif defined(TEXTURED) && (defined(GLOW) || defined(TRANSLUCENT))
    result *= texture(picture, uv);
#elif defined(TEXTURED)
    vec4 texel = texture(picture, uv);
    if (texel.a < 0.5)
        discard;
    result.rgb *= texel.rgb / texel.a;
#endif

#if defined(TRANSLUCENT)
    result *= alpha;
#elif defined(GLOW)
    // A little of what is behind is covered, or amber added to the night's blue would give grey.
    result = vec4(result.rgb, 0.4 * result.a) * alpha;
#endif
}

#endif
