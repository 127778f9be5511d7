// Put before every other file. Each file holds both stages, chosen by VERTEX.

uniform mat4 uWorldToClip;
uniform vec4 uEye;
uniform vec4 uViewport;  // centre in pixels, and one over half the size
uniform vec4 uTone;      // exposure, vignette
uniform vec4 uFog;       // density, floor, thinning
uniform vec4 uFogColour;
uniform vec4 uTint;
uniform vec4 uEmission;
uniform vec4 uTextureTransform;
uniform vec4 uBlend;     // how much alpha scales the colour, and how much it hides what is behind
uniform sampler2D uTexture;
uniform sampler2D uSecondTexture;

// The light that the fog adds, and in alpha the share of a surface that is still seen.
vec4 fogAt(vec3 position, float distance)
{
    float depth = distance * uFog.x;
    float thickness = 1.25 / (1.0 + max(position.y - uFog.y, 0.0) * uFog.z);
    float seen = exp2(-1.44 * depth * depth * thickness);
    return vec4(uFogColour.rgb * mix(0.2, 1.0, smoothstep(0.25, 1.2, depth)) * (1.0 - seen), seen);
}

vec3 toDisplay(vec3 light)
{
    return sqrt(clamp(light * (2.51 * light + 0.1) / (light * (2.43 * light + 0.59) + 0.14), 0.0, 1.0));
}

#ifdef VERTEX

#define varying out

layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec4 aColour;
layout(location = 3) in vec3 aNormal;
layout(location = 4) in vec2 aUv2;
layout(location = 5) in vec4 aBones;
layout(location = 6) in vec4 aWeights;

#ifdef SKINNED
uniform vec4 uBones[3 * MAX_BONES];

vec4 skinRow(ivec4 rows)
{
    return uBones[rows.x] * aWeights.x + uBones[rows.y] * aWeights.y
        + uBones[rows.z] * aWeights.z + uBones[rows.w] * aWeights.w;
}

mat4x3 localToWorld()
{
    ivec4 rows = ivec4(aBones) * 3;
    return transpose(mat3x4(skinRow(rows), skinRow(rows + 1), skinRow(rows + 2)));
}
#else
uniform mat4 uLocalToWorld;

mat4x3 localToWorld()
{
    return mat4x3(uLocalToWorld);
}
#endif

// Keeps normals upright on a surface that is scaled unevenly or mirrored.
mat3 normalMatrix(mat4x3 model)
{
    mat3 turn = mat3(cross(model[1], model[2]), cross(model[2], model[0]), cross(model[0], model[1]));
    return turn / dot(turn[0], model[0]);
}

vec2 textureUv()
{
    return aUv * uTextureTransform.xy + uTextureTransform.zw;
}

#else

#define varying in

out vec4 oColour;

vec3 expose(vec3 light)
{
    vec2 offCentre = (gl_FragCoord.xy - uViewport.xy) * uViewport.zw;
    return toDisplay(light * uTone.x * (1.0 - uTone.y * dot(offCentre, offCentre)));
}

// Blending is premultiplied, so that one state serves see-through and additive things alike.
void put(vec3 colour, float alpha)
{
#ifdef CUTOUT
    if (alpha < 0.5)
    {
        discard;
    }
#endif
    oColour = vec4(colour * mix(1.0, alpha, uBlend.x), alpha * uBlend.y);
}

#endif
