/*
 * Keeps the player's health, mana and brief protection from death. BeHit runs a blow through the
 * immortal floor and the armour, subtracts the rest, calls PlayerDead when health runs out, and
 * then posts the hit on the event bus, where onPlayerEvent picks it up. Three update methods run
 * each frame from OnUpdate: one times the immortal window, the other two restore health and mana.
 * isDead goes by the health, while currentPlayerState records that the death has been handled.
 */
namespace RProject;

public sealed partial class PlayerController
{
    private const int StartMana = 25;
    private const int UnhurtSkull = 2;

    private static readonly TimeSpan RegenerationTick = TimeSpan.FromSeconds(1);

    /// <summary>The damage taken after armour.</summary>
    public int dameTake;
    public float timeImmortal;
    public ePlayerState currentPlayerState;

    /// <summary>The share of the greatest health that comes back per second.</summary>
    public float hpRegenPercent = 0.01f;

    private DateTime regTimeCounter;
    private float currentTimeImmortal;
    private float hpGen;

    public enum ePlayerState
    {
        Nomal,
        BeginImmortal,
        Immortal,
        Dead,
    }

    /// <summary>
    /// Raised by each write to maxHP, curHP or regHP, even one that keeps the value.
    /// </summary>
    public bool isChangeHP { get; set; }

    public bool isChangeMP { get; set; }

    public int maxHP
    {
        get;
        set => (field, isChangeHP) = (value, true);
    }

    public int curHP
    {
        get;
        set => (field, isChangeHP) = (value, true);
    }

    public int regHP
    {
        get;
        set => (field, isChangeHP) = (value, true);
    }

    public int maxMP
    {
        get;
        set => (field, isChangeMP) = (value, true);
    }

    public int curMP
    {
        get;
        set => (field, isChangeMP) = (value, true);
    }

    public int regMP
    {
        get;
        set => (field, isChangeMP) = (value, true);
    }

    /// <summary>Fills health and mana. A player who has yet to earn any cash cannot be killed.</summary>
    public void RefreshHpAndMp()
    {
        maxHP = Game.GetTotalSkill().HP;
        curHP = Game.gameMoney == 0 ? int.MaxValue : maxHP;
        regHP = 0;
        powed = false;
        curMP = StartMana;
        Gameplay.instance.zombieLastHit = "NONE";
    }

    public float GetHpPercent() => maxHP > 0 ? (float)curHP / maxHP : 0;

    public void PlusHeath(int value)
    {
        // This test also keeps an int.MaxValue health from being cut down to maxHP. The sum is
        // taken as long so that a large value cannot wrap.
        if (curHP < maxHP)
        {
            curHP = (int)Math.Min((long)curHP + value, maxHP);
        }
    }

    public bool isDead() => curHP <= 0;

    public bool AlreadyDead() => currentPlayerState == ePlayerState.Dead;

    /// <summary>
    /// A call during a running window restarts it, because BeginImmortal sets the clock back to
    /// zero at the next update.
    /// </summary>
    public void Immortal()
    {
        if (!AlreadyDead())
        {
            currentPlayerState = ePlayerState.BeginImmortal;
        }
    }

    /// <param name="thrown">What the attacker threw, when the blow was not struck by hand.</param>
    public void BeHit(int dame, ZombieModel myModel, ZombieBase? attacker, OBThrowByZombie? thrown = null)
    {
        if (Game.curSceneID == SceneID.Map)
        {
            return;
        }

        var battle = Gameplay.instance;
        battle.isAttacked = true;
        battle.CountPlayerBehit++;
        battle.zombieLastHit = attacker?.Node.Name ?? battle.zombieLastHit;
        if (battle.isCheatInvisble)
        {
            return;
        }

        if (currentPlayerState == ePlayerState.Immortal)
        {
            dame = HoldAtImmortalFloor(dame);
        }

        // ReduceDame's result is the part the armour absorbs: 30 damage with 10 absorbed costs 20
        // health.
        int taken = dame - armor.ReduceDame(dame);
        dameTake += taken;
        curHP -= taken;
        // Testing the state as well keeps later blows from handling the death again.
        if (isDead() && !AlreadyDead() && !Game.isGameEnded)
        {
            PlayerDead();
        }

        eventBus?.post(new PlayerEvent(PlayerEvent.Reason.BeHit) { attacker = attacker, val = thrown });
    }

    public void PlayerDead()
    {
        gun.StopShotting();
        curHP = 0;
        currentPlayerState = ePlayerState.Dead;
        Game.EventBus.post(new PlayerEvent(PlayerEvent.Reason.Dead));
    }

    public void onPlayerEvent(Event e)
    {
        if (((PlayerEvent)e).reason == PlayerEvent.Reason.BeHit)
        {
            Game.flagAchievement &= ~UnhurtSkull;
        }
    }

    /// <summary>Keeps health at 40 % or more, and returns what is left of the blow.</summary>
    private int HoldAtImmortalFloor(int dame)
    {
        int floor = 4 * maxHP / 10;
        // With maxHP 100 the floor is 40: at 50 health a blow of 20 sets health to 40 and leaves
        // 0, while at 90 health it passes through whole.
        if (curHP - dame < floor)
        {
            curHP = floor;
            dame = 0;
        }

        // Matters when the floor rounds down to 0: with maxHP 2 and 2 health, a blow of 2 becomes
        // 1, so 1 point stays.
        return Math.Min(dame, curHP - 1);
    }

    private void UpdateImmortalWindow()
    {
        if (currentPlayerState == ePlayerState.BeginImmortal)
        {
            currentTimeImmortal = 0;
            currentPlayerState = ePlayerState.Immortal;
        }
        else if (currentPlayerState == ePlayerState.Immortal)
        {
            currentTimeImmortal += Time.Delta;
            if (currentTimeImmortal >= timeImmortal)
            {
                currentPlayerState = ePlayerState.Nomal;
            }
        }
    }

    private void RegenerateByTick()
    {
        if (Time.UtcNow - regTimeCounter <= RegenerationTick)
        {
            return;
        }

        // Restarting from now gives one tick per call at most, so a gap of five seconds restores
        // no more than a gap of two.
        regTimeCounter = Time.UtcNow;
        if (regHP >= 1)
        {
            PlusHeath(regHP);
        }

        if (curMP < maxMP)
        {
            curMP = Math.Min(curMP + regMP, maxMP);
        }
    }

    private void RegenerateSteadily()
    {
        hpGen += hpRegenPercent * maxHP * Time.Delta;
        if (hpGen >= 1)
        {
            int points = (int)hpGen;
            // The fraction stays for later frames: at 1 % of 150 health, one second gives 1 point
            // and keeps 0.5.
            hpGen -= points;
            PlusHeath(points);
        }
    }
}
