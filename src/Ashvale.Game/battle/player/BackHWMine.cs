namespace RProject;

/// <summary>Lets the back key click this button while it is the most recently shown of its kind.</summary>
public sealed class BackHWMine : Component
{
    public bool isNeedBack = true;

    private static int lastClickFrame = -1;

    static BackHWMine() => World.OnReset(() => lastClickFrame = -1);

    public static Node? lastBackActive => RSystem.instance.listBtnBack is [.., var last] ? last : null;

    public static void AddBack(Node go) => RSystem.instance.listBtnBack.Add(go);

    public static void SubBack(Node go)
    {
        if (RSystem.IsInstanceValid())
        {
            RSystem.instance.listBtnBack.Remove(go);
        }
    }

    protected override void OnEnable() => AddBack(Node);

    protected override void OnDisable() => SubBack(Node);

    protected override void OnUpdate()
    {
        // A click that closes this button uncovers the next, which must wait for a press of its own.
        if (isNeedBack && Input.WentDown(Key.Escape) && lastBackActive == Node && lastClickFrame != Time.Frame)
        {
            lastClickFrame = Time.Frame;
            Pointer.Click(Node);
        }
    }
}
