/*
 * Has RSystem bring the lives up to date on a repeating call, and rewrites the label only in
 * frames where a count has changed.
 */
namespace RProject;

/// <summary>Drives the hourly refill of lives and shows how many there are.</summary>
public class LifeController : Component
{
    public Label textLive = null!;

    /// <summary>
    /// Null before the first update, so the label is written even for zero lives.
    /// </summary>
    private (int Lives, int Bonus)? shown;

    public void UpdateLive() => RSystem.instance.UpdateLives();

    protected override void OnStart() => CallRepeating(0, 1, UpdateLive);

    protected override void OnUpdate()
    {
        UserData user = RSystem.instance.userData;
        if (shown != (user.lives, user.livesPlus))
        {
            shown = (user.lives, user.livesPlus);
            textLive.Text = user.livesPlus > 0 ? $"{user.livesPlus}+{user.lives}" : $"{user.lives}";
        }
    }
}
