/*
 * Flips one flag on each fixed step. Around each eye's drawing, it empties the camera's culling
 * mask for the eye whose turn it is not, then puts the mask back.
 */
namespace RProject;

/// <summary>Halves the work of a stereo camera by drawing its eyes on alternate fixed steps.</summary>
public class DrawAnEyePerFrame : Component
{
    private Camera draw_camera = null!;
    private bool draw_left;
    private int flag;

    protected override void OnStart()
    {
        draw_camera = Node.Require<Camera>();
        draw_left = true;
        draw_camera.BeforeView += HideRestingEye;
        draw_camera.AfterView += RestoreMask;
    }

    protected override void OnFixedUpdate() => draw_left = !draw_left;

    private void HideRestingEye(StereoEye eye)
    {
        // Saved for the drawn eye too, because RestoreMask writes it back after either one.
        flag = draw_camera.CullingMask;
        if (IsRunning && eye == (draw_left ? StereoEye.Right : StereoEye.Left))
        {
            draw_camera.CullingMask = 0;
        }
    }

    private void RestoreMask() => draw_camera.CullingMask = flag;
}
