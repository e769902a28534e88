using BlendMode = Raylib_cs.BlendMode;
using DrawMode = Raylib_cs.DrawMode;
using Rlgl = Raylib_cs.Rlgl;

namespace Isleway.Raylib;

/// <summary>
/// Hands a frame's UI quads to rlgl's batch, one run per texture and blending, so each run becomes one
/// draw call. Culling is off while they draw: a mirrored element or a fan that sweeps clockwise winds the
/// other way round and must still show.
/// </summary>
internal static class UiBatchSubmitter
{
    public static bool SameBatch(in UiQuad a, in UiQuad b) => a.Texture == b.Texture && a.Premultiplied == b.Premultiplied;

    public static void Submit(UiQuadList quads)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        bool open = false;
        bool premultiplied = false;
        for (int i = 0; i < quads.Count; i++)
        {
            ref readonly var q = ref quads[i];
            if (!open || !SameBatch(q, quads[i - 1]))
            {
                if (open)
                {
                    Rlgl.End();
                }

                if (q.Premultiplied != premultiplied)
                {
                    premultiplied = q.Premultiplied;
                    Rlgl.SetBlendMode(premultiplied ? BlendMode.AlphaPremultiply : BlendMode.Alpha);
                }

                Rlgl.SetTexture(q.Texture);
                Rlgl.Begin(DrawMode.Quads);
                open = true;
            }

            Rlgl.Color4ub(q.Color.R, q.Color.G, q.Color.B, q.Color.A);
            Rlgl.TexCoord2f(q.T0.X, q.T0.Y);
            Rlgl.Vertex2f(q.P0.X, q.P0.Y);
            Rlgl.TexCoord2f(q.T1.X, q.T1.Y);
            Rlgl.Vertex2f(q.P1.X, q.P1.Y);
            Rlgl.TexCoord2f(q.T2.X, q.T2.Y);
            Rlgl.Vertex2f(q.P2.X, q.P2.Y);
            Rlgl.TexCoord2f(q.T3.X, q.T3.Y);
            Rlgl.Vertex2f(q.P3.X, q.P3.Y);
        }

        if (open)
        {
            Rlgl.End();
            Rlgl.SetTexture(0);
        }

        if (premultiplied)
        {
            Rlgl.SetBlendMode(BlendMode.Alpha);
        }

        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }
}
