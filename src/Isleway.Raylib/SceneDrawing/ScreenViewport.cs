using Rlgl = Raylib_cs.Rlgl;

namespace Isleway.Raylib;

/// <summary>
/// Confines drawing, clearing included, to the letterbox inside the window's back buffer while the
/// screen's cameras draw, and gives the whole window back for the UI afterwards. Drawing there straight
/// saves drawing the scene into a texture and copying that into the window every frame.
/// </summary>
internal static class ScreenViewport
{
    public static void Enter(in Letterbox box)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.Viewport(box.X, box.BottomUp, box.Width, box.Height);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(box.X, box.BottomUp, box.Width, box.Height);
    }

    public static void Leave(in Letterbox box)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableScissorTest();
        Rlgl.Viewport(0, 0, box.WindowWidth, box.WindowHeight);
    }
}
