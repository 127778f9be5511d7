/*
 * Decides whether the map has been played through and runs the fireworks for it. checkEndScene
 * goes over the locations, sets Game.walked_through and fills the particles list; DoFirework then
 * fires one system at a time from that list, in an order shuffled anew each round. Apart from
 * this, CelebrateIfPerfect lights the firework of the one location just won.
 */
namespace RProject;

// The firework of a perfect win, and the show that ends the game.
public partial class CityMapView
{
    public const int FinalMission = 110;

    private const float FireworkDelay = 0.5f;
    private const float SlowestFireworkRate = 0.5f;
    private const int FireworksPerSpeedUp = 20;

    private readonly List<ParticleSystem> particles = [];
    private Node? fireworkLoc;
    private float fireworkTimer;
    private float fireworkRate;
    private int iterFirework;

    public bool isEndGame() => Game.walked_through;

    public void checkEndScene()
    {
        if (locationModels.Count == 0)
        {
            return;
        }

        // Assumed true until CountTowardsEnd meets an unplayed location that is neither the base
        // nor endless.
        Game.walked_through = true;
        particles.Clear();
        bool skipsToEnd = false;
        foreach (LocationModelView view in locationModels.Values)
        {
            if (CDebug.IsDevelopmentBuild()
                && view is { loc.id: FinalMission, BattleValue: AchievementFlag.All })
            {
                // In a development build, a perfect final mission sets the flag again even if
                // earlier locations had cleared it, and counts itself and the locations after it
                // as played.
                skipsToEnd = Game.walked_through = true;
            }

            CountTowardsEnd(view, played: view.BattleValue >= 1 || skipsToEnd);
        }

        if (Game.walked_through)
        {
            StartShow();
        }
    }

    public void DoFirework()
    {
        if (!Game.walked_through)
        {
            return;
        }

        fireworkTimer += Time.Delta;
        // The empty test also guards the index below, since a played-through map may have no
        // perfect location.
        if (particles.Count == 0 || fireworkTimer <= fireworkRate)
        {
            return;
        }

        fireworkTimer = 0;
        if (iterFirework >= particles.Count)
        {
            ShuffleFireworks();
            iterFirework = 0;
        }

        ParticleSystem firework = particles[iterFirework++];
        firework.Node.SetActive(true);
        firework.Emit(1);
    }

    public void PlayFireworkLoc() => fireworkLoc?.Get<ParticleSystem>()?.Play(withChildren: true);

    private void CountTowardsEnd(LocationModelView view, bool played)
    {
        view.smoke?.Node.SetActive(!played);
        if (!played)
        {
            Game.walked_through &= view.loc.isBase() || view.loc.isEndless();
        }
        else if (Game.walked_through)
        {
            // Skipped once an unplayed location has cleared the flag. The list may then be
            // incomplete, but DoFirework does not use it while the flag is false.
            view.isAllStar = view.HasAllSkulls;
            if (view.isAllStar)
            {
                particles.Add(view.endGame);
            }
        }
    }

    private void StartShow()
    {
        VRSoundManager sounds = VRSoundManager.instance;
        sounds.stopBG();
        sounds.bgClip = sounds.finishedGame;
        sounds.playBG();
        // Integer division speeds the show up in steps: up to 19 fireworks leave 0.5 seconds
        // between shots, 20 leave 0.25, and 45 leave 0.5 / 3, about 0.17.
        fireworkRate = SlowestFireworkRate / (particles.Count / FireworksPerSpeedUp + 1);
        ShuffleFireworks();
        particles.ForEach(firework => firework.Node.SetActive(true));
    }

    private void ShuffleFireworks()
    {
        for (int i = particles.Count - 1; i > 0; i--)
        {
            // Swaps with any place up to and including i. The upper bound has to be exclusive, as
            // i + 1 equals the count on the first pass.
            int other = Dice.Range(0, i + 1);
            (particles[i], particles[other]) = (particles[other], particles[i]);
        }
    }

    private void CelebrateIfPerfect(MapZombieLocation won)
    {
        // updateModel hangs the firework under the city node that bears the location's name, so
        // both lookups go by name.
        if (Game.userData.getBattleValue(won.id) == AchievementFlag.All
            && city.Find(won.Node.Name)?.Find(nameFireWork) is { } firework)
        {
            fireworkLoc = firework;
            firework.SetActive(true);
            CallAfter(FireworkDelay, PlayFireworkLoc);
        }
    }
}
