using Ashvale.Content.Campaign;
using RProject;

namespace Ashvale.Tests;

public sealed class AbilityTests : BattleTest
{
    [Theory]
    [InlineData(eEnvironment.FuelTank)]
    [InlineData(eEnvironment.LiquidNitrogen)]
    public void AShotTankHurtsExactlyTheZombiesInItsReach(eEnvironment kind)
    {
        EnterRange();
        SpAb ability = kind == eEnvironment.FuelTank ? Player.spAbFireEnvir : Player.spAbIce;
        float reach = ability.fireSpABConfig.areaOfEffect;
        ZombieBase[] zombies = [Stand(reach - 0.5f, 8), Stand(-reach - 0.5f, 8)];
        REnvironment.instance.CreateEnvironment(kind, new Vector3(0, 0, 8));

        for (int shot = 0; shot < 2; shot++)
        {
            Assert.Equal([false, false], zombies.Select(IsHurt));
            Shoot(new Vector3(0, 0.6f, 8));
            StepSeconds(0.4f);
        }

        Assert.Equal([true, false], zombies.Select(IsHurt));
        Assert.True(kind != eEnvironment.FuelTank || zombies[0].totalHP - zombies[0].curTotalHP >= 100);
        Assert.Empty(REnvironment.instance.fastColliderSpawned);
    }

    [Theory]
    [InlineData(Key.Digit2)]
    [InlineData(Key.Digit3)]
    public void AnAbilityAroundThePlayerHurtsThoseInReachAndThenRearms(Key key)
    {
        EnterRange();
        SpAb ability = key == Key.Digit2 ? Player.spAbIce : Player.spAbLight;
        float reach = ability.fireSpABConfig.areaOfEffect;
        ZombieBase[] zombies = [Stand(0, 5), Stand(reach - 0.5f, 0), Stand(0, -reach - 0.5f)];

        Press(key);
        Assert.Equal([true, true, false], zombies.Select(IsHurt));

        ZombieBase newcomer = Stand(-4, 0);
        Press(key);
        Assert.False(IsHurt(newcomer));

        StepSeconds(ActionButton.RearmSeconds);
        Press(key);
        Assert.True(IsHurt(newcomer));
    }

    [Theory]
    [InlineData(Key.Digit1, GunIds.M1911)]
    [InlineData(Key.G, GunIds.M1911)]
    [InlineData(null, GunIds.MGL)]
    public void ABlastAimedAtAZombieHurtsItsNeighbourAndNobodyFurtherOff(Key? key, int gun)
    {
        EnterRange(gun, () => Game.grenadesCount = 2);
        ZombieBase[] zombies = [Stand(0, 11), Stand(1.5f, 11), Stand(-7, 12)];
        int blasts = 0;
        Player.spAbFire.onfinishedUserSpAb += () => blasts++;
        Player.spAbFireMiniGrenade.onfinishedUserSpAb += () => blasts++;
        Aim(CentreOf(zombies[0].bodyPart));
        Step(2);

        if (key is { } pressed)
        {
            Input.Tap(pressed);
        }
        else
        {
            Input.Tap(MouseButton.Left);
        }

        StepSeconds(2.5f);

        Assert.Equal([true, true, false], zombies.Select(IsHurt));
        Assert.Equal((1, key == Key.G ? 1 : 2), (blasts, Game.grenadesCount));
    }

    [Fact]
    public void AFireBoltDoesNotOutliveItsBattle()
    {
        EnterRange();
        Press(Key.Digit1);
        Node bolt = World.FindComponent<ControlSkillBullet>()!.bulletSkill!;

        Press(Key.Escape);
        World.FindComponent<IngameGUIController>()!.ResumeGame("PhaseToHome");
        AwaitMap();

        Assert.False(bolt.IsActive);
    }

    [Fact]
    public void AShockWaveRollsThroughEveryZombieInItsPath()
    {
        EnterRange(GunIds.SoundBreaker);
        ZombieBase[] zombies = [Stand(0, 5), Stand(0, 9), Stand(0, 14), Stand(4, 9)];

        Shoot(new Vector3(0, 1.5f, 14));
        StepSeconds(2);

        Assert.Equal([true, true, true, false], zombies.Select(IsHurt));
    }

    [Fact]
    public void LightningChainsOnlyAcrossShortGaps()
    {
        EnterRange(GunIds.Laser);
        ZombieBase[] zombies = [Stand(0, 8), Stand(3, 8), Stand(8, 8)];

        Shoot(CentreOf(zombies[0].bodyPart));

        Assert.Equal([true, true, false], zombies.Select(IsHurt));
    }

    private static bool IsHurt(ZombieBase zombie) => zombie.curTotalHP < zombie.totalHP;

    private static void Press(Key key)
    {
        Input.Tap(key);
        Step(6);
    }
}
