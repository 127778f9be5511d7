/*
 * Draws a popup number as particles. Play sets the spacing of the digits, emits a label if the
 * popup type has one, then emits four digits from the last to the first. Both go through Emit,
 * which skips a system that does not exist. The array of digit systems is indexed by the digit
 * itself, so it has to hold ten systems, in order from 0 to 9.
 */
namespace RProject;

/// <summary>Spells a four-digit number, and perhaps a label, in particles.</summary>
public sealed class ParNumControler : Component
{
    private const string NumberLayer = "Par";
    private const float LabelScale = 10f;
    private const float DigitScale = 0.7f;
    private const float MinusSize = 0.5f;

    public ParticleSystem? megaKill;
    public ParticleSystem? multiKill;
    public ParticleSystem? subMoney;
    public ParticleSystem? shotoffhat;
    public ParticleSystem? shotoffshield;

    /// <summary>By the digit that each emits.</summary>
    public ParticleSystem[] numParticles = [];

    public float Duration;
    public float Space = 1f;
    public float ParSize = 1f;
    public Colour ParColor = Colour.White;
    public Vector3 Velocity = new(0f, 5f, 0f);
    public Vector3 TextOffset;
    public Vector3 charPos1;
    public Vector3 charPos2;
    public Vector3 charPos3;
    public Vector3 charPos4;

    public void Play(ePopup type, int value)
    {
        charPos2.X = Space;
        charPos3.X = 2f * Space;
        charPos4.X = 3f * Space;
        Emit(LabelOf(type), charPos1, type == ePopup.SubMoney ? MinusSize : ParSize * LabelScale, Colour.White);

        // Only the digits move by the offset; the label stays at the first place.
        Vector3 offset = type is ePopup.MultiKill or ePopup.MegaKill ? TextOffset : Vector3.Zero;
        // The remainder is taken before the absolute value, so even int.MinValue cannot overflow.
        // Only the last four digits survive: 12345 shows as 2345.
        int digits = Math.Abs(value % 10_000);
        foreach (Vector3 place in (ReadOnlySpan<Vector3>)[charPos4, charPos3, charPos2, charPos1])
        {
            // Leading zeros are drawn: 250 puts 0 at charPos4, 5 at charPos3, 2 at charPos2 and 0
            // at charPos1.
            Emit(numParticles[digits % 10], place + offset, ParSize * DigitScale, ParColor);
            digits /= 10;
        }
    }

    protected override void OnCreate()
    {
        subMoney?.SortingLayer = NumberLayer;
        Array.ForEach(numParticles, digit => digit.SortingLayer = NumberLayer);
    }

    private ParticleSystem? LabelOf(ePopup type) => type switch
    {
        ePopup.MultiKill => multiKill,
        ePopup.MegaKill => megaKill,
        ePopup.ShotOffHat => shotoffhat,
        ePopup.ShotOffShield => shotoffshield,
        ePopup.SubMoney => subMoney,
        _ => null,
    };

    private void Emit(ParticleSystem? system, Vector3 at, float size, Colour colour)
    {
        if (system.Exists())
        {
            ParticleActivatonController.Activate(system).Emit(at, Velocity, size, Duration, colour);
        }
    }
}
