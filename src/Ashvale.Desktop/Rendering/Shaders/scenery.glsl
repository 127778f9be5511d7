// A tiling texture times baked light, with the flashes of the moment added.

varying vec2 vUv;
varying vec4 vColour;
varying vec3 vPosition;
varying vec3 vNormal;
#ifdef LIGHTMAP
varying vec2 vUv2;
#endif

#ifdef VERTEX

void main()
{
    mat4x3 model = localToWorld();
    vPosition = model * vec4(aPosition, 1.0);
    vNormal = normalize(normalMatrix(model) * aNormal);
    vUv = textureUv();
    vColour = aColour * uTint;
#ifdef LIGHTMAP
    vUv2 = aUv2;
#endif
    gl_Position = uWorldToClip * vec4(vPosition, 1.0);
}

#else

uniform vec4 uFlashes[2 * MAX_FLASHES];  // position and one over the range squared, then power
uniform int uFlashCount;
uniform vec4 uGlints[2 * MAX_GLINTS];    // position, then colour
uniform vec4 uSurface;                   // sheen in z

// The most that the flashes of the moment add: a muzzle or a blast a hand's breadth away lights a surface up, and
// does not burn it white.
const float BRIGHTEST_FLASH = 2.0;

vec3 flashLight()
{
    vec3 light = vec3(0.0);
    for (int i = 0; i < uFlashCount; i++)
    {
        vec3 offset = uFlashes[2 * i].xyz - vPosition;
        float squared = dot(offset, offset);
        float facing = max(dot(offset, vNormal) * inversesqrt(squared) * 0.8 + 0.2, 0.0);
        light += uFlashes[2 * i + 1].rgb * (facing * max(1.0 - squared * uFlashes[2 * i].w, 0.0) / (squared + 0.5));
    }

    float peak = max(light.r, max(light.g, light.b));
    return light * min(1.0, BRIGHTEST_FLASH / max(peak, 1e-4));
}

#ifdef SHEEN
// Lamps mirrored in level ground, drawn out towards the viewer as on a wet floor.
vec3 sheen(vec3 sight, float gloss, float wet)
{
    vec3 mirrored = vec3(sight.x, -sight.y, sight.z);
    vec3 light = vec3(0.0);
    for (int i = 0; i < MAX_GLINTS; i++)
    {
        vec3 miss = normalize(uGlints[2 * i].xyz - vPosition) - mirrored;
        float sideways = miss.x * mirrored.z - miss.z * mirrored.x;
        miss.y += (gloss - 0.7) * 0.12;
        float near = 1.0 / (1.0 + (sideways * sideways * 240.0 + dot(miss, miss) * 24.0) * (1.0 + wet));
        light += uGlints[2 * i + 1].rgb * near * near;
    }

    float grazing = 1.0 - abs(mirrored.y);
    return light * (gloss * (0.3 + wet) * (0.15 + grazing * grazing * grazing) * uSurface.z * max(vNormal.y, 0.0));
}
#endif

void main()
{
    vec4 paint = texture(uTexture, vUv, -0.9);
#ifdef LIGHTMAP
    vec4 baked = texture(uSecondTexture, vUv2);
    vec3 albedo = paint.rgb * vColour.rgb;
    vec3 light = albedo * baked.rgb;
#else
    // The vertices hold light and tint as one, so a flash can only guess the tint from their hue.
    vec4 baked = vec4(0.0);
    vec3 albedo = paint.rgb * (vColour.rgb + 0.02) * (0.65 / (max(vColour.r, max(vColour.g, vColour.b)) + 0.1));
    vec3 light = paint.rgb * vColour.rgb;
#endif
    light = light * light * 4.0 + albedo * albedo * flashLight() + uEmission.rgb * paint.rgb * paint.rgb;

    vec3 sight = vPosition - uEye.xyz;
    float distance = length(sight);
#ifdef SHEEN
    light += sheen(sight / distance, paint.a, baked.a);
#endif
    vec4 fog = fogAt(vPosition, distance);
    put(expose(light * fog.a + fog.rgb), paint.a * vColour.a);
}

#endif
