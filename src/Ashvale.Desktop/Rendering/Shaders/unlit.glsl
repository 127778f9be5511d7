// Sprites, lines, text and the flat interface, in display colours.

varying vec2 vUv;
varying vec4 vColour;
varying vec3 vFog;

#ifdef VERTEX

void main()
{
    vec3 position = localToWorld() * vec4(aPosition, 1.0);
    vec4 fog = fogAt(position, distance(position, uEye.xyz));
    vUv = textureUv();
    vColour = aColour * uTint * vec4(vec3(sqrt(fog.a)), 1.0);

    // Light that is added only fades; whatever hides the fog behind it takes on the fog before it.
    vFog = toDisplay(fog.rgb * uTone.x) * (1.0 - fog.a) * uBlend.y;
    gl_Position = uWorldToClip * vec4(position, 1.0);
}

#else

void main()
{
    vec4 paint = texture(uTexture, vUv);
#ifdef TEXT
    const float fieldWidth = 10.0;
    vec2 texels = vUv * vec2(textureSize(uTexture, 0));
    float texelsPerPixel = 0.707 * length(vec4(dFdx(texels), dFdy(texels)));
    paint = vec4(1.0, 1.0, 1.0, clamp((paint.a - 0.5) * fieldWidth / min(texelsPerPixel, 9.0) + 0.55, 0.0, 1.0));
#endif
    put(paint.rgb * vColour.rgb + vFog, paint.a * vColour.a);
}

#endif
