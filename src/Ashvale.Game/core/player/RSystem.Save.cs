/*
 * Moves the player's record between memory, Preferences and an exported JSON text. SaveGame writes
 * only when isGameResourceChanged is set, while SaveGameLocal writes at once. LoadGameLocal passes
 * one SaveReader through all the load steps, so a bad value in any of them shows in its result,
 * and then sets HasLoadedSave. getSaveData and SyncToLocal work on the stored values rather than
 * on the record, so an export holds what was last stored and an import ends with a full load.
 */
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace RProject;

public partial class RSystem
{
    /// <summary>Something worth saving has changed since the last conditional save.</summary>
    public bool isGameResourceChanged;

    /// <summary>Until the load has run, the record holds only defaults and must not be written over a save.</summary>
    public bool HasLoadedSave { get; private set; }

    /// <summary>
    /// The flag is cleared after the write, so a save that throws leaves it set and the next call
    /// tries again.
    /// </summary>
    public void SaveGame()
    {
        if (isGameResourceChanged)
        {
            SaveGameLocal();
            isGameResourceChanged = false;
        }
    }

    /// <summary>
    /// Ignores isGameResourceChanged and leaves it as it is. Some state, such as RealMoneySpent, is
    /// loaded with the rest but not written here.
    /// </summary>
    public void SaveGameLocal()
    {
        Preferences.SetString(SaveKeys.Version, Application.Version);
        Preferences.SetString(SaveKeys.UserId, userData.udid);
        Preferences.SetString(SaveKeys.SocialId, userData.fbid);
        Preferences.SetString(SaveKeys.SecondSocialId, userData.twid);
        Preferences.SetString(SaveKeys.GamesServiceId, userData.ggid);
        // Cash is stored as text, as are the coins below; both come back through ReadBalance.
        Preferences.SetString(SaveKeys.Cash, userData.gameMoney.ToString());
        Preferences.SetInt(SaveKeys.CashEarned, gameMoneyTotal);
        Preferences.SetInt(SaveKeys.Grenades, userData.grenadesCount);
        SaveDictionaryIntInt(SaveKeys.Guns, userData.inventory);
        SaveDictionaryIntInt(SaveKeys.EquippedGuns, userData.equipedItems);
        SaveDictionaryIntInt(SaveKeys.BattleValues, userData.getBattleData());
        SaveDictionaryIntLong(SaveKeys.BattleCooldowns, userData.getCooldownBattles());
        // The mask of seen dialogues is a 64-bit number, so it is stored as text and parsed as a
        // long on loading.
        Preferences.SetString(SaveKeys.DialoguesSeen, $"{userData.dialogues}");
        Preferences.SetInt(SaveKeys.CurrentDialogue, talkingDialog);
        Preferences.SetInt(SaveKeys.LastDialogue, lastedShowDialog);
        Preferences.SetFloat(SaveKeys.MapAngle, userData.mapAngle);
        Preferences.SetInt(SaveKeys.SilentBattles, silentCount);
        Preferences.SetString(SaveKeys.Coins, userData.payMoney.ToString());
        Preferences.SetInt(SaveKeys.Lives, userData.lives);
        Preferences.SetInt(SaveKeys.BonusLives, userData.livesPlus);
        Preferences.SetInt(SaveKeys.PurchaseCount, userData.purchaseCount);
        Preferences.SetFloat(SaveKeys.LookAdjustment, userData.adjustmentAcceleration);
        Preferences.SetString(SaveKeys.LifeTimer, $"{userData.last_time_life}");
        Preferences.SetInt(SaveKeys.Quality, userData.qualityGraphic);
        // One flush after the last value covers the whole save.
        Preferences.Flush();
    }

    public bool LoadGame() => LoadGameLocal();

    /// <summary>
    /// Reads every stored value into the record; false when any was bad and kept its default, or lost a damaged part.
    /// </summary>
    public bool LoadGameLocal()
    {
        // One reader serves all the steps because it gathers their failures in AllWereSound.
        var save = new SaveReader();
        LoadIdentity(save);
        LoadBelongings(save);
        LoadProgress(save);
        LoadLivesAndSettings(save);
        LoadSoundSwitches(save);
        // Marks the change only once the whole record is filled, not halfway through.
        userData.observable.setChanged();
        // Set even when some values were bad: the record then holds all that could be read, with
        // defaults for the rest.
        HasLoadedSave = true;
        if (!save.AllWereSound)
        {
            Preferences.SetAsideDamagedPart();
        }

        return save.AllWereSound;
    }

    public void ClearData() => ClearDataLocal();

    /// <summary>
    /// Both steps are needed. Deleting the keys alone would leave the old values in the record, and
    /// the next SaveGameLocal would write them back.
    /// </summary>
    public void ClearDataLocal()
    {
        foreach (string key in SaveKeys.Cleared)
        {
            Preferences.Delete(key);
        }

        InitDataPlayerDefault();
    }

    /// <summary>Starts the campaign over. Coins, level, armour, skins, boosts, quests and bonus lives stay.</summary>
    public void ResetGame()
    {
        // The battle tables are emptied before the base gets its entries, or those would be
        // removed as well.
        userData.getBattleData().Clear();
        userData.getCooldownBattles().Clear();
        userData.setBattleValue(RDefine.BASE_LEVEL_ID, 0);
        userData.setBattleCoolDown(RDefine.BASE_LEVEL_ID, 0);
        // Assigns a single bit instead of adding one, so that the first dialogue is the only one
        // marked as seen.
        userData.dialogues = DialogueBit((int)DialogueID.FirstTime);
        talkingDialog = (int)DialogueID.FirstTime;
        silentCount = 0;
        gameMoney = DataPlayerDefault.Default_GameMoney;
        gameMoneyTotal = 0;
        userData.grenadesCount = 0;
        userData.lives = MaxLives;
        userData.adjustmentAcceleration = UserData.DefaultAdjustmentAcceleration;
        userData.mapAngle = 0;
        // Guns return to the default set, unlocked at the player's present level, which this reset
        // keeps.
        ResetGuns();
        SaveGameLocal();
        // Does nothing when no map view exists.
        CityMapView.instance?.ReInitItemsOnMap();
    }

    /// <summary>The stored progress as one JSON object of texts.</summary>
    public string getSaveData()
    {
        // Keys that are not stored are left out, so importing the text elsewhere keeps the values
        // already there for them.
        IEnumerable<string> members = SaveKeys.Exported.Where(Preferences.Has).Select(key =>
        {
            Preferences.TryGet(key, out object? value);
            // The invariant culture keeps numbers readable on any device: the map angle 1.5 is
            // written as "1.5", not "1,5".
            string text = Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
            // Each value becomes a JSON string, numbers too. The text is escaped because a quote
            // or backslash in it would break the object; the keys are plain constants.
            return $"\"{key}\":\"{JsonEncodedText.Encode(text, JavaScriptEncoder.UnsafeRelaxedJsonEscaping)}\"";
        });
        return $"{{{string.Join(", ", members)}}}";
    }

    /// <summary>Stores and loads what <see cref="getSaveData"/> exported.</summary>
    public void SyncToLocal(string data)
    {
        // Throws before anything is stored, so text that is not an object leaves the present save
        // untouched.
        JsonObject save = Json.ParseObject(data) ?? throw new FormatException("The save is not a JSON object.");
        foreach (string key in SaveKeys.Exported.Where(save.ContainsKey))
        {
            // Each key must be stored in the type its load step reads. An integer or float key
            // added to SaveKeys.Exported needs a case here, or it would be stored as text.
            switch (key)
            {
                case SaveKeys.Grenades or SaveKeys.CurrentDialogue or SaveKeys.SilentBattles:
                    Preferences.SetInt(key, Json.Int(save[key]));
                    break;
                case SaveKeys.MapAngle:
                    Preferences.SetFloat(key, (float)Json.Double(save[key]));
                    break;
                default:
                    Preferences.SetString(key, Json.Text(save[key]));
                    break;
            }
        }

        Preferences.Flush();
        // Reloads the whole record from Preferences, so changes in memory that were not saved are
        // replaced by stored values, even for keys the import lacks.
        LoadGameLocal();
    }

    /// <summary>
    /// Sets and flushes a single value without waiting for the full save.
    /// </summary>
    private static void StoreNow(string key, int value)
    {
        Preferences.SetInt(key, value);
        Preferences.Flush();
    }

    private void LoadIdentity(SaveReader save)
    {
        save.Read<string>(SaveKeys.UserId, id => userData.udid = id);
        save.Read<string>(SaveKeys.SocialId, id => userData.fbid = id);
        save.Read<string>(SaveKeys.SecondSocialId, id => userData.twid = id);
        save.Read<string>(SaveKeys.GamesServiceId, id => userData.ggid = id);
    }

    private void LoadBelongings(SaveReader save)
    {
        // A negative balance is raised to 0: a stored -50 loads as 0.
        save.ReadBalance(SaveKeys.Cash, cash => userData.gameMoney = Math.Max(0, cash));
        save.Read<int>(SaveKeys.CashEarned, total => gameMoneyTotal = total);
        save.Read<int>(SaveKeys.RealMoneySpent, total => realCashTotalUSD = total);
        // Cleared first so that a save without a readable coin balance ends with 0 coins, not the
        // starting amount already in the record.
        userData.payMoney = 0;
        save.ReadBalance(SaveKeys.Coins, coins => userData.payMoney = coins);
        save.Read<int>(SaveKeys.Grenades, count => grenadesCount = count);
        save.ReadPairs<int>(SaveKeys.Guns, guns => userData.inventory = guns);
        save.ReadPairs<int>(SaveKeys.EquippedGuns, slots => userData.equipedItems = slots);

        // No save may leave the player without a gun.
        foreach (ItemConfig gun in Weapons.GetAllConfigDefault())
        {
            // TryAdd fills only the gaps: a default gun saved at level 5 keeps level 5.
            userData.inventory.TryAdd(gun.idItem, DataPlayerDefault.Default_LevelGun);
        }

        // Stocks are not saved, and a gun without one would not reload on time.
        foreach (int gun in userData.inventory.Keys)
        {
            // Comes after the default guns are added, so that those get a stock too. A stock
            // already in memory is kept.
            userData.ammoInventory.TryAdd(gun, DataPlayerDefault.Default_Ammo);
        }
    }

    private void LoadProgress(SaveReader save)
    {
        save.ReadPairs<int>(SaveKeys.BattleValues, userData.setBattleData);
        save.ReadPairs<long>(SaveKeys.BattleCooldowns, userData.setCooldownBattles);
        // Lifts a negative base value to 0, the value a new game gives the base.
        if (userData.getBattleValue(RDefine.BASE_LEVEL_ID) < 0)
        {
            userData.setBattleValue(RDefine.BASE_LEVEL_ID, 0);
        }

        save.Read<string>(SaveKeys.DialoguesSeen, mask => userData.dialogues = long.Parse(mask));
        save.Read<int>(SaveKeys.CurrentDialogue, id => CurrentTalking = id);
        save.Read<int>(SaveKeys.LastDialogue, id => lastedShowDialog = id);
        save.Read<float>(SaveKeys.MapAngle, angle => userData.mapAngle = angle);
        save.Read<int>(SaveKeys.SilentBattles, count => silentCount = count);
    }

    private void LoadLivesAndSettings(SaveReader save)
    {
        // Keeps lives between 0 and MaxLives: if the limit were 5, a stored 9 would load as 5.
        // Bonus lives below have only the lower bound.
        save.Read<int>(SaveKeys.Lives, count => userData.lives = Math.Clamp(count, 0, MaxLives));
        save.Read<int>(SaveKeys.BonusLives, count => userData.livesPlus = Math.Max(0, count));
        save.Read<int>(SaveKeys.PurchaseCount, count => userData.purchaseCount = count);
        save.Read<int>(SaveKeys.Quality, quality => userData.qualityGraphic = quality);
        save.Read<float>(SaveKeys.LookAdjustment, adjustment => userData.adjustmentAcceleration = adjustment);
        // Holds the time between 0 and now. A stored time in the future, as after the clock was
        // set back, becomes the present moment.
        save.Read<string>(
            SaveKeys.LifeTimer,
            time => userData.last_time_life = Math.Clamp(long.Parse(time), 0, RUtil.GetCurrentTimeSec()));
    }
}
