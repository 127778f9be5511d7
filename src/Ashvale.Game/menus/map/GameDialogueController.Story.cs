/*
 * Turns game and gun events into offers of story dialogues, which Offer hands to Game.CheckDialog;
 * the order of the calls therefore sets their priority. Once the map has loaded, CheckAfterBattle
 * offers the opening lines, then those for the last result and the enemies met, then map and gun
 * lines, and small talk at the end. Between battles the streak is kept here, while silentCount and
 * CurrentTalking live in RSystem. A click on the guide's gun goes straight to Chat instead.
 */
using DialogueID = RProject.RSystem.DialogueID;

namespace RProject;

// Which dialogue opens when. The first unseen one that is offered wins, unless a later one is forced.
public partial class GameDialogueController
{
    private const string GuidesGunName = "GunOfGirl";
    private const int BiolabMission = 50;
    private const int HarborMission = 107;
    private const int SubmachineGun = 1;
    private const int Pistol = 2;
    private const int LongestStreak = 1000;
    private const int WinsBeforeSmallTalk = 5;

    /// <summary>
    /// The order counts: after a battle with both a Dog and a Venom, the Dog's dialogue is offered
    /// first.
    /// </summary>
    private static readonly (ZombieModel Kind, DialogueID Dialogue)[] Encounters =
    [
        (ZombieModel.Dog, DialogueID.DogEncounted),
        (ZombieModel.Machinist, DialogueID.MachinistEncounted),
        (ZombieModel.Toad, DialogueID.FrogEncounted),
        (ZombieModel.Venom, DialogueID.VenomEncounted),
        (ZombieModel.Desmodus, DialogueID.BatEncounted),
        (ZombieModel.Boomer, DialogueID.BomberEncounted),
        (ZombieModel.CrawlCeiling, DialogueID.SpiderEncounted),
    ];

    private static readonly Dictionary<int, DialogueID> DialoguesByGun = new()
    {
        [1] = DialogueID.MP5,
        [3] = DialogueID.Magnum,
        [4] = DialogueID.P90,
        [5] = DialogueID.FlameT,
        [7] = DialogueID.M4,
        [9] = DialogueID.M3,
        [10] = DialogueID.AK,
    };

    /// <summary>
    /// The four zone lines come before the chats, which follow in the order of their enum values.
    /// </summary>
    private static readonly DialogueID[] SmallTalk =
    [
        DialogueID.Zone2_1, DialogueID.Zone2_2, DialogueID.Zone2_4, DialogueID.Zone2_5,
        .. Enum.GetValues<DialogueID>().Where(id => id is >= DialogueID.Chat01 and <= DialogueID.Chat12),
    ];

    /// <summary>Wins in a row, or below zero losses in a row.</summary>
    private int streak;

    private static MapZombieGenerator Map => MapZombieGenerator.instance;

    public void OnGameEvent(Event e)
    {
        switch (e)
        {
            case GameEvent { state: GameEvent.State.StartLoading, scene: SceneID.Map }:
                Clear();
                dialog.Alpha = 0;
                HidePanel();
                break;
            case GameEvent { state: GameEvent.State.StopLoading, scene: SceneID.Map }:
                startGame = true;
                CheckAfterBattle();
                break;
            // A result of zero is neither a win nor a loss; OfferForResult ignores it as well.
            case GameEvent { state: GameEvent.State.BattleEnd } when Game.BattleResult == 0:
                skipAnimate = true;
                break;
        }
    }

    public void OnGunEvent(Event e)
    {
        if (e is GunEvent { state: GunEvent.State.Bought } bought)
        {
            Game.CurrentTalking = (int)DialogueID.None;
            // The condition is needed because a gun without an entry, such as 2, would otherwise
            // yield the enum's zero value and offer that.
            Offer(DialoguesByGun.GetValueOrDefault(bought.gunId), when: DialoguesByGun.ContainsKey(bought.gunId));
        }
    }

    public void OnDialogEvent(Event e) => Clear();

    public void OnButtonEvent(Event e)
    {
        if (e is ButtonEvent { gameObj.Name: GuidesGunName, state: ButtonEvent.State.Clicked })
        {
            Chat(DialogueID.GunOfGirl);
        }
        else if (e is ButtonEvent { gameObj.Name: GuidesGunName, state: ButtonEvent.State.MouseOver } press)
        {
            // Hovering only arms the button; the dialogue waits for the click.
            VRButton.Arm(press.gameObj);
        }
    }

    public void CheckAfterBattle()
    {
        Offer(DialogueID.FirstTime);
        Offer(DialogueID.FirstWin, when: ValueOf(MapZombieLocation.BaseId) > 0);
        // With no battle played there is no result to talk about, and only the map and gun lines
        // below are offered.
        if (Game.lastBattlePlayed > 0)
        {
            if (Map.GetLevel(Game.lastBattlePlayed).isEndless())
            {
                Offer(DialogueID.Biolab, when: ValueOf(BiolabMission) >= 0);
                Offer(DialogueID.Harbor, when: ValueOf(HarborMission) >= 0);
                // Leaves early, so an endless battle changes neither the streak nor the silence
                // count and brings no encounter lines.
                return;
            }

            OfferForResult();
            OfferForEncounters();
        }

        // Offered when zone 2 has a bridge whose value is zero or more; a missing bridge makes the
        // condition false.
        Offer(DialogueID.Bridge1, when: Map.getZone(2).bridge is { } bridge && ValueOf(bridge.id) >= 0);
        Offer(DialogueID.Zone1);
        Offer(DialogueID.PistolM1911, when: IsEquipped(Pistol));
        // Has to stay last, since it judges by CurrentTalking whether the offers before it left
        // anything to say.
        BreakLongSilence();
    }

    private static int ValueOf(int mission) => Game.userData.getBattleValue(mission);

    private static bool IsEquipped(int gunId) => Game.GetCurEquipedGun(0)?.idItem == gunId;

    private static void Offer(DialogueID id, bool when = true, bool forced = false)
    {
        if (when)
        {
            Game.CheckDialog((int)id, forced);
        }
    }

    private static void OfferForEncounters()
    {
        Offer(DialogueID.HeavyEncounted, when: Map.hasShield);
        foreach ((ZombieModel kind, DialogueID dialogue) in Encounters)
        {
            Offer(dialogue, when: Map.hasZombieModel(kind));
        }
    }

    private static void BreakLongSilence()
    {
        // A dialogue resets the count, and a battle that is not new leaves it alone, so opening
        // the map again does not add to the silence.
        if (Game.CurrentTalking != (int)DialogueID.None)
        {
            Game.silentCount = 0;
        }
        else if (Game.isNewBattle)
        {
            Game.silentCount++;
        }

        // Four quiet battles leave the count at 4; the fifth makes it 5, offers the small talk and
        // starts again from 0. The result of those battles is not looked at here.
        if (Game.silentCount >= WinsBeforeSmallTalk)
        {
            Array.ForEach(SmallTalk, id => Offer(id));
            Game.silentCount = 0;
        }
    }

    private void OfferForResult()
    {
        if (Game.BattleResult > 0)
        {
            // The lower bound of 1 ends a losing run at once: from -3, a win gives -2, which is
            // raised to 1.
            streak = Math.Clamp(streak + 1, 1, LongestStreak);
            Offer(DialogueID.EndLevel, when: Game.lastBattlePlayed == CityMapView.FinalMission);
            // The map may have no location for this gun, in which case nothing is offered.
            Offer(DialogueID.ClearMP5, when: Map.FindGunLocation(SubmachineGun) is { } at && ValueOf(at.id) > 0);
            Offer(DialogueID.Zone2_3, when: IsEquipped(SubmachineGun));
        }
        else if (Game.BattleResult < 0)
        {
            // The mirror of a win: from 4, a loss gives 3, which is lowered to -1.
            streak = Math.Clamp(streak - 1, -LongestStreak, -1);
            // Forced at each loss, so the lines for a second and third loss in a row must come
            // after it to take its place. They test for exactly -2 and -3; a fourth loss gets only
            // this one.
            Offer(DialogueID.FirstLose, forced: true);
            Offer(DialogueID.Loose3, when: streak == -3, forced: true);
            Offer(DialogueID.Loose2, when: streak == -2, forced: true);
        }
    }
}
