/*
 * Builds one picture of several widgets part-way through their work. ShowAll places each from a
 * template through Add, runs the world for a second, then changes two of them and runs a little
 * longer. It takes no snap itself, so Studio.Finish steps one more frame and takes the only one.
 */
using Ashvale.Content.Screens;
using RProject;

namespace Ashvale.Workbench.Shots;

/// <summary>The small widgets, each caught at work.</summary>
internal sealed class WidgetShots : IShotSet
{
    public IEnumerable<Shot> Shots => [new("widgets", ShowAll)];

    private static void ShowAll(Studio studio)
    {
        studio.Backdrop();
        studio.Look(new Vector3(0, 2, -4), new Vector3(0, 2, 0));
        Node screen = Widgets.FlatScreen("Widgets", null, 0);
        Add<TextTyper>(WidgetTemplates.Typewriter, screen, -380, 220)
            .StartTyper("The dead are in the ward. Take the pistol.", 30);
        Add<UICheckBox>(WidgetTemplates.CheckBox, screen, 340, 220).Check(true);
        Add<UICheckBox>(WidgetTemplates.CheckBox, screen, 410, 220);
        Add<LoadingTipCotroller>(WidgetTemplates.LoadingTips, screen, 0, 80)
            .MyEnable(new ConfigLoadingTipRecord { ID = 2 });
        TextChangeEffect flip = Add<TextChangeEffect>(WidgetTemplates.FlippingText, screen, 40, 220);
        QuadRadianAnim wipe = Add<QuadRadianAnim>(WidgetTemplates.RadialWipe, null, -1.2f, 1.2f);
        Add<MyProgressBar>(WidgetTemplates.ProgressBar, null, 0.4f, 1.2f).value = 0.7f;
        studio.Step(1);
        // These changes come late so that the picture shows them barely begun: 0.16 s rounds to 10
        // frames.
        wipe.setCircleAngle(0.7f);
        flip.text = "WAVE 7";
        studio.Step(0.16f);
    }

    /// <summary>
    /// The position is local to the parent, and T may sit on the widget's root or below it.
    /// </summary>
    private static T Add<T>(string template, Node? parent, float x, float y)
        where T : Component
    {
        Node widget = Resources.Require<Node>(template).Instantiate(parent);
        widget.LocalPosition = new Vector3(x, y, 0);
        return widget.GetInChildren<T>()!;
    }
}
