// Every 3D surface. Variants: TEXTURED, and at most one of WATER, TRANSLUCENT and GLOW. Results are multiplied by their alpha.
// Light is worked out at the vertices, twice: a pixel only mixes the two by the shadow map, which software GL can afford.

#ifdef VERTEX
#define PASSED noperspective out
#else
#define PASSED noperspective in
#endif

PASSED vec3 inShade;
PASSED vec3 inSun;
PASSED vec3 shadowPlace;
PASSED float alpha;
PASSED vec2 uv;
PASSED vec3 ripple;

#ifdef VERTEX

layout(location = 0) in vec3 position;
layout(location = 1) in vec4 normalAndLayer;
layout(location = 2) in vec4 colour;
layout(location = 3) in vec4 shine;
layout(location = 4) in vec2 vertexUv;

uniform mat4 toClip;
uniform mat4 toShadow;
uniform vec4 towardsSun; // w: how far a point is lifted off its surface, so that it does not shade itself
uniform vec4 sunlight;
uniform vec4 shade;
uniform vec4 fill[32];

const vec3 brightest = vec3(1.08, 1.05, 1.0);

void main()
{
    vec3 normal = normalAndLayer.xyz / 127.0;
    float facing = dot(normal, towardsSun.xyz);
    vec3 lamps = fill[int(normalAndLayer.w)].rgb;

    // The sky lights tops a little more than sides, which keeps shapes readable in the shade.
    vec3 dark = shade.rgb * (1.03 + 0.07 * normal.y + 0.04 * facing) + lamps * (0.8 + 0.2 * normal.y);
    vec3 bright = mix(dark, sunlight.rgb + lamps, smoothstep(-0.1, 0.85, facing));

#if defined(WATER)
    float unlit = 0.0;
    ripple = vec3(position.xz + vertexUv, shine.a);
#else
    float unlit = shine.a;
#endif
    inShade = colour.rgb * mix(min(dark, brightest), vec3(1.0), unlit) + shine.rgb;
    inSun = colour.rgb * mix(min(bright, brightest), vec3(1.0), unlit) + shine.rgb;
    shadowPlace = (toShadow * vec4(position + normal * towardsSun.w, 1.0)).xyz * 0.5 + 0.5;
    alpha = colour.a;
    uv = vertexUv;
    gl_Position = toClip * vec4(position, 1.0);
}

#else

uniform sampler2D picture;
uniform sampler2DShadow shadows;
uniform vec4 time;

out vec4 result;

// Bright threads where two slow, crossed swells meet, over broad patches of lighter and deeper colour.
vec3 rippled(vec3 water)
{
    vec2 p = ripple.xy * 2.3;
    p += 0.75 * sin(p.yx * vec2(0.83, 0.71) + time.x * vec2(0.9, -0.7));
    float swell = sin(p.x + time.x * 0.5) + sin(p.y * 1.1 - time.x * 0.6);
    float thread = 1.0 - smoothstep(0.0, 0.3, abs(swell - 0.35));
    float shimmer = 0.55 + 0.45 * sin(p.x * 0.6 - p.y * 0.9 + time.x * 1.3);
    return water * (1.0 + 0.035 * swell) + vec3(0.42, 0.3, 0.22) * thread * shimmer * ripple.z;
}

void main()
{
#if defined(GLOW) || defined(TRANSLUCENT)
    result = vec4(inSun, 1.0);
#else
    result = vec4(mix(inShade, inSun, texture(shadows, shadowPlace)), 1.0);
#endif

#if defined(WATER)
    result = vec4(rippled(result.rgb), 1.0) * alpha * 0.86;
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
    result = vec4(result.rgb * alpha, 0.0);
#endif
}

#endif
