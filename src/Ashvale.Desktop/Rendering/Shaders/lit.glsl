// Figures and props: a key light, two rims and a dissolve. MAPPED takes normals and gloss from a map.

varying vec2 vUv;
varying vec3 vToEye;
varying vec4 vFog;
#ifdef MAPPED
varying mat3 vTurn;
varying vec3 vDyeable;     // how far a look may recolour the skin, the first dyed cloth and the second
#else
varying vec3 vNormal;
varying vec4 vColour;
#endif
#ifdef DISSOLVE
varying vec3 vAtRest;
#endif

#ifdef VERTEX

void main()
{
    mat4x3 model = localToWorld();
    vec3 position = model * vec4(aPosition, 1.0);
    vUv = textureUv();
    vToEye = uEye.xyz - position;
    vFog = fogAt(position, length(vToEye));
#ifdef MAPPED
    vTurn = mat3(model);
    vDyeable = aColour.rgb;
#else
    vNormal = normalMatrix(model) * aNormal;
    vColour = aColour;
#endif
#ifdef DISSOLVE
    vAtRest = aPosition;
#endif
    gl_Position = uWorldToClip * vec4(position, 1.0);
}

#else

uniform vec4 uLighting[8];
uniform vec4 uSurface;     // gloss, frozen, unused, glow
uniform vec4 uDye;         // what each recolouring multiplies by, and how strongly
uniform vec4 uSecondDye;
uniform vec4 uSkinTone;
uniform vec4 uDissolve;    // how much is gone, how far the edge has come
uniform vec4 uEdgeColour;

#define KEY_DIRECTION uLighting[0].xyz
#define KEY uLighting[1].rgb
#define LEFT_DIRECTION uLighting[2].xyz
#define LEFT_RIM uLighting[3].rgb
#define RIGHT_DIRECTION uLighting[4].xyz
#define RIGHT_RIM uLighting[5].rgb
#define FROM_BELOW uLighting[6].rgb
#define FROM_ABOVE uLighting[7].rgb

#ifdef DISSOLVE
// Discards what has dissolved, and returns how fiercely the rest burns.
float burn()
{
    vec3 coarse = vAtRest * 9.0 + sin(vAtRest.yzx * 17.0);
    vec3 fine = vAtRest * 41.0 + sin(vAtRest.zxy * 53.0);
    float grain = 0.5 + 0.26 * dot(sin(coarse), cos(coarse.zxy)) + 0.07 * dot(sin(fine), cos(fine.yzx));
    if (grain < uDissolve.x)
    {
        discard;
    }

    return clamp((uDissolve.y - grain) / max(uDissolve.y - uDissolve.x, 0.01), 0.0, 1.0);
}
#endif

void main()
{
    vec4 paint = texture(uTexture, vUv);
#ifdef MAPPED
    vec4 relief = texture(uSecondTexture, vUv);
    vec3 normal = normalize(vTurn * (relief.xyz - 0.5));
    float gloss = relief.a;
    float glow = paint.a * 6.0 * uSurface.w;
    float alpha = uTint.a;

    paint.rgb = min(paint.rgb * mix(vec3(1.0), uSkinTone.rgb, vDyeable.r * uSkinTone.a)
        * mix(vec3(1.0), uDye.rgb, vDyeable.g * uDye.a)
        * mix(vec3(1.0), uSecondDye.rgb, vDyeable.b * uSecondDye.a), vec3(1.0));
#else
    // A figure's vertices carry marks for its looks, not colours, and say so by an alpha of 0.
    paint *= vColour.a > 0.0 ? vColour : vec4(1.0);
    vec3 normal = normalize(vNormal);
    float gloss = uSurface.x;
    float glow = 0.0;
    float alpha = paint.a * uTint.a;
#endif
    vec3 albedo = paint.rgb * uTint.rgb;
    vec3 ice = vec3(0.1, 0.26, 0.42) + dot(albedo, vec3(0.17, 0.2, 0.2));
    albedo = mix(albedo, ice, uSurface.y * 0.85);
    albedo *= albedo;
    gloss = mix(gloss, 1.6, uSurface.y);

    vec3 toEye = normalize(vToEye);
    float edge = 1.0 - max(dot(normal, toEye), 0.0);
    float key = max(dot(normal, KEY_DIRECTION) * 0.85 + 0.15, 0.0);
    float shine = max(dot(normal, normalize(KEY_DIRECTION + toEye)), 0.0);
    shine /= 40.0 - 39.0 * shine;
    vec3 rim = LEFT_RIM * max(dot(normal, LEFT_DIRECTION) + 0.15, 0.0)
        + RIGHT_RIM * max(dot(normal, RIGHT_DIRECTION) + 0.1, 0.0);

    vec3 light = albedo * (mix(FROM_BELOW, FROM_ABOVE, normal.y * 0.5 + 0.5) + KEY * key * key + rim * 0.42 + glow)
        + KEY * shine * shine * gloss * 0.55
        + rim * edge * edge * (albedo * 0.9 + 0.035 + gloss * 0.2)
        + uEmission.rgb * paint.rgb * paint.rgb;
#ifdef DISSOLVE
    float fire = burn();
    light *= 1.0 - min(fire * 2.5, 1.0);
    light += (uEdgeColour.rgb * 3.0 + vec3(1.0, 0.5, 0.1) * fire) * pow(fire, 3.0);
#endif
    put(expose(light * vFog.a + vFog.rgb), alpha);
}

#endif
