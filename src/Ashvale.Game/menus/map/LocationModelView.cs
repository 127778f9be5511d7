namespace RProject;

/// <summary>One mission's part of the city model, which shows the mission's state by its colour.</summary>
public class LocationModelView(MapZombieLocation loc, Collider cacheCol, MeshRenderer cacheRenderer)
{
    public ParticleSystem endGame = null!;
    public ParticleSystem? smoke;
    public bool isAllStar;

    public MapZombieLocation loc { get; } = loc;

    public Collider cacheCol { get; } = cacheCol;

    public MeshRenderer cacheRenderer { get; } = cacheRenderer;

    public bool isHighLight { get; private set; }

    public Colour lastColor { get; private set; }

    /// <summary>Below 0 locked, 0 open, above 0 won, with a bit for each skull.</summary>
    public int BattleValue => RSystem.instance.userData.getBattleValue(loc.id);

    public long CoolDown => RSystem.instance.userData.getBattleCoolDown(loc.id);

    public bool HasAllSkulls => BattleValue >= 0 && (BattleValue & AchievementFlag.All) == AchievementFlag.All;

    public bool CanStart => BattleValue >= 0 && CoolDown <= 0;

    /// <summary>The shelter won with every skull, which can never be played again.</summary>
    public bool IsSecured => HasAllSkulls && loc.isBase();

    /// <summary>The id of the gun that is won here, if there is one.</summary>
    public int? Gun => GunOf(loc);

    public static int? GunOf(MapZombieLocation location) =>
        location.scene.dropItem is >= 1 and <= 99 ? MapZombieLocation.enumGunId[location.scene.dropItem] : null;

    public void setHighLight(bool b)
    {
        if (isHighLight == b)
        {
            return;
        }

        isHighLight = b;
        if (!b || !loc.isBase())
        {
            CityMapView.instance.showInfo(b ? this : null);
        }
    }

    /// <summary>Called for every location when the map's colours change; a model keeps no view of its own.</summary>
    public void updateView()
    {
    }

    public void UpdateColour(CityMapView map)
    {
        Colour colour = ColourOn(map);
        if (colour != lastColor)
        {
            cacheRenderer.Overrides.Clear();
            cacheRenderer.Overrides.Set(MaterialNames.Colour, colour);
            lastColor = colour;
        }
    }

    private Colour ColourOn(CityMapView map)
    {
        if ((map.isEndGame() && isAllStar) || (HasAllSkulls && (loc.isBase() || CoolDown >= 1)))
        {
            return map.finishedEmission;
        }

        if (!CanStart)
        {
            return BattleValue < 0 ? map.lockedEmission : map.kooldownNormal;
        }

        Colour lit = isHighLight ? map.highlightEmission : map.openColor;
        return BattleValue == 0 ? Colour.Lerp(map.lockedEmission, lit, CityMapView.Pulse)
            : !HasAllSkulls ? lit
            : Colour.Lerp(map.finishedEmission, lit, isHighLight ? CityMapView.Pulse : 0);
    }
}
