using RProject;

namespace Ashvale.Tests;

/// <summary>A rush that has piled up at a barred door, and then has to get through its doorway.</summary>
public class DoorRushTests : ZombieTest
{
    private const int SurgeryDoor = 1;
    private const float RunnerSpeed = 3.3f;

    /// <summary>Where a rush of runners stood at the surgery door when it gave, three abreast and two behind.</summary>
    private static readonly Vector3[] Pile =
    [
        new(10.55f, 0, 6.88f), new(10.41f, 0, 7.67f), new(10.3f, 0, 8.46f), new(10.3f, 0, 6.12f),
        new(11.41f, 0, 7.94f),
    ];

    [Fact]
    public void ARushPiledUpAtADoorComesThroughTheDoorwayOnceItGives()
    {
        EnterScene(SceneID.Hospital);
        ObstacleDoor door = World.FindComponents<ObstacleDoor>().Single();
        List<ZombieWalkingBase> rush = [];
        foreach (Vector3 place in Pile)
        {
            rush.Add((ZombieWalkingBase)LetIn(ZombieModel.Homeless, SurgeryDoor, entry => entry.speed = RunnerSpeed));
        }

        StepSeconds(1);
        foreach (var (zombie, place) in rush.Zip(Pile))
        {
            zombie.Node.Position = zombie.explorer!.Position = place;
        }

        // All are let go in the same step, as when the door gives under the blows of the first three.
        door.Down();
        StepSeconds(15);
        float doorway = Vector3.Distance(door.Node.Position.Flat(), Eye.Flat());
        Assert.All(rush, zombie => Assert.True(
            Vector3.Distance(zombie.Node.Position.Flat(), Eye.Flat()) < doorway / 2,
            $"Held back at {zombie.Node.Position}, in {zombie.stateManager?.currentState}."));
    }
}
