namespace RProject;

/// <summary>Shows the player's cash, counting to each new balance in a second, and the battles played.</summary>
public class PlayerInfoPanel : Component
{
    public VRTextMesh txtMoney = null!;
    public VRTextMesh txtTimePlayed = null!;

    private int moneyStart;
    private int moneyEnd;
    private float animTime;

    private int ShownMoney => moneyStart + (int)(animTime * (double)(moneyEnd - moneyStart));

    public void refresh()
    {
        moneyStart = ShownMoney;
        animTime = 0;
        moneyEnd = RSystem.instance.gameMoney;
        ShowMoney();
        txtTimePlayed.textMesh.Text = $"{RSystem.instance.userData.playBatleTime}";
        if (moneyEnd < moneyStart)
        {
            SoundManager.instance.DropCash();
        }
    }

    public void OnDataChanged(Event e)
    {
        if (e is DataChangedEvent { reason: DataChangedEvent.ChangedReason.GameMoney })
        {
            refresh();
        }
    }

    protected override void OnStart()
    {
        RSystem.instance.EventBus.register(typeof(DataChangedEvent), OnDataChanged);
        refresh();
    }

    // The headset's panel stays with the view and is hidden during a battle, which counts one more and pays while no
    // cash event reaches it; it shows the counts again when it comes back.
    protected override void OnEnable()
    {
        if (txtTimePlayed is not null && txtMoney is not null)
        {
            refresh();
        }
    }

    protected override void OnUpdate()
    {
        if (animTime < 1)
        {
            animTime = Math.Min(animTime + Time.Delta, 1);
            ShowMoney();
        }
    }

    private void ShowMoney() => txtMoney.textMesh.Text = "$" + RUtil.GetStringFormatNum(ShownMoney);
}
