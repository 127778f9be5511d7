/*
 * Registers a builder for each thing that zombies throw, and makes the cleaver that the Butcher
 * leaves. Every thrown thing comes from Thrown, as a carrier that holds the throwing component
 * over a child piece with the model and hit volumes; Poison then adds the venom.
 */
using Ashvale.Content.Effects;
using Ashvale.Content.Kit;
using RProject;

namespace Ashvale.Content.Creatures;

/// <summary>What zombies throw. Each is slow enough, and large enough to a shot, to be shot down.</summary>
public static class ThrownTemplates
{
    /// <summary>
    /// A thrower has to ask for the gob by this same path, since Register files it under no other.
    /// </summary>
    public const string VenomBall = "Prefab/ObjectThrow/Z_Venom_Ball";

    /// <summary>They are aimed at the chest, and arrive this much higher so as to stay in view.</summary>
    private const float ArrivalLift = 0.35f;

    internal static void Register()
    {
        Resources.RegisterTemplate(ZombieBoss1.StonePath, () =>
            Thrown("Stone", ThrownModels.Stone, radius: 0.45f, speed: 2.6f, rise: 0.6f, EffectPaths.StoneBurst).Node);
        // The hit radius is over three times the flask's widest, 0.095, which makes it easier to
        // shoot down.
        Resources.RegisterTemplate(ZombieScientist.FlaskPath, () =>
            Poison("Flask", ThrownModels.Flask, radius: 0.32f, speed: 5, rise: 0.8f));
        Resources.RegisterTemplate(ZombieBossButcher.FlaskPath, () =>
            Poison("Jar", ThrownModels.Jar, radius: 0.45f, speed: 6.5f, rise: 1.8f));
        Resources.RegisterTemplate(VenomBall, () =>
            Poison("Venom", ThrownModels.Gob, radius: 0.25f, speed: 2.6f, rise: 0.25f));
    }

    /// <summary>The cleaver that is left on the floor when the Butcher has burst.</summary>
    internal static Node DroppedCleaver(Node butcher)
    {
        var cleaver = new Node("Knife", butcher);
        // The roll of 88 degrees lays the upright blade almost flat, and the lift keeps its
        // thickness off the floor. Both sit on the child, so the parent can be placed without
        // undoing them.
        var blade = new Node("Blade", cleaver) { LocalPosition = Vector3.Up * 0.03f, LocalEuler = new(0, 60, 88) };
        ThrownModels.Cleaver.ShowOn(blade);
        cleaver.SetActive(false);
        return cleaver;
    }

    private static Node Poison(string name, SculptedModel model, float radius, float speed, float rise)
    {
        // The glow hangs on obThrow, which Thrown has already set by the time it returns.
        OBThrowByZombie poison = Thrown(name, model, radius, speed, rise, EffectPaths.VenomSplash);
        poison.type = OBThrowByZombie.ObjectThrowType.Poison;
        Attachments.VenomGlow(poison.obThrow);
        return poison.Node;
    }

    private static OBThrowByZombie Thrown(
        string name, SculptedModel model, float radius, float speed, float rise, string burst)
    {
        var carrier = new Node(name);
        var piece = new Node("Piece", carrier) { Layer = (int)RLayer.Zombie };
        model.ShowOn(new Node("Model", piece) { LocalEuler = new(0, 0, 25) });
        // With its ends only 0.01 apart the capsule is nearly a ball, matching the trigger sphere
        // of the same radius.
        piece.Add<FastCollider>(volume => volume.isActive = false).AddCapsule(Vector3.Zero, Vector3.Up * 0.01f, radius);
        piece.Add<SphereCollider>(ball => (ball.IsTrigger, ball.Radius) = (true, radius));
        piece.Add<ZombiePartDetectOnHit>(receiver =>
            (receiver.part, receiver.zombieRoot) = (ZombiePart.Stone, carrier));
        // The lift is negated because the field counts downwards: -0.35 ends the flight above the
        // aim.
        return carrier.Add<OBThrowByZombie>(thrown =>
        {
            (thrown.obThrow, thrown.posEffect, thrown.nameEffectDestroyed) = (piece, piece, burst);
            (thrown.speed, thrown.amountY, thrown.amouttYDown) = (speed, rise, -ArrivalLift);
        });
    }
}
