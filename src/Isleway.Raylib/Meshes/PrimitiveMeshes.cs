using Isleway.Engine;

namespace Isleway.Raylib;

/// <summary>
/// Generates the primitive meshes in the engine's own units, which content is authored against:
/// a cube of side 1; a sphere of diameter 1; a cylinder, a capsule and a cone (point up) of diameter 1
/// and height 2 standing on the Y axis; a plane of 10 x 10 in XZ facing up. All are centred on the
/// origin, except the hemisphere of diameter 1, whose flat face lies on it, facing down.
/// </summary>
internal static class PrimitiveMeshes
{
    private const int Slices = 32;
    private const int SphereRings = 16;
    private const int CapsuleCapRings = 8;
    private const float Radius = 0.5f;
    private const float PlaneSize = 10f;

    public static MeshData Build(PrimitiveType type) => type switch
    {
        PrimitiveType.Cube => Cube(),
        PrimitiveType.Sphere => Sphere(),
        PrimitiveType.Cylinder => Cylinder(),
        PrimitiveType.Capsule => Capsule(),
        PrimitiveType.Plane => Plane(),
        PrimitiveType.Cone => Cone(),
        PrimitiveType.Hemisphere => Hemisphere(),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "No mesh for this primitive."),
    };

    private static MeshData Cube()
    {
        var w = new MeshWriter();
        w.AddQuad(new Vector3(0.5f, 0f, 0f), Vector3.UnitZ, Vector3.UnitY, Vector3.UnitX);
        w.AddQuad(new Vector3(-0.5f, 0f, 0f), -Vector3.UnitZ, Vector3.UnitY, -Vector3.UnitX);
        w.AddQuad(new Vector3(0f, 0.5f, 0f), Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY);
        w.AddQuad(new Vector3(0f, -0.5f, 0f), Vector3.UnitX, -Vector3.UnitZ, -Vector3.UnitY);
        w.AddQuad(new Vector3(0f, 0f, 0.5f), -Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ);
        w.AddQuad(new Vector3(0f, 0f, -0.5f), Vector3.UnitX, Vector3.UnitY, -Vector3.UnitZ);
        return w.ToMeshData();
    }

    private static MeshData Plane()
    {
        var w = new MeshWriter();
        w.AddQuad(Vector3.Zero, Vector3.UnitX * PlaneSize, Vector3.UnitZ * PlaneSize, Vector3.UnitY);
        return w.ToMeshData();
    }

    private static MeshData Sphere()
    {
        var w = new MeshWriter();
        var rows = new List<LatheRow>();
        AddArc(rows, 0f, 90f, -90f, SphereRings);
        Lathe(w, rows);
        return w.ToMeshData();
    }

    private static MeshData Capsule()
    {
        // Two hemispheres half a unit above and below the middle; the band joining their equators is
        // the straight body, and its normals already point straight out.
        var w = new MeshWriter();
        var rows = new List<LatheRow>();
        AddArc(rows, 0.5f, 90f, 0f, CapsuleCapRings);
        AddArc(rows, -0.5f, 0f, -90f, CapsuleCapRings);
        Lathe(w, rows);
        return w.ToMeshData();
    }

    private static MeshData Cone()
    {
        // The side's normal leans up by the slope; the point is a pole whose normals follow each slice,
        // so the side shades smoothly up to the tip. The base is a separate cap for a hard rim.
        var w = new MeshWriter();
        float slope = MathF.Sqrt((Radius * Radius) + 4f);
        float up = Radius / slope;
        float outward = 2f / slope;
        Lathe(w, new List<LatheRow> { new(1f, 0f, up, outward), new(-1f, Radius, up, outward) });
        Lathe(w, new List<LatheRow> { new(-1f, Radius, -1f, 0f), new(-1f, 0f, -1f, 0f) });
        return w.ToMeshData();
    }

    private static MeshData Hemisphere()
    {
        var w = new MeshWriter();
        var rows = new List<LatheRow>();
        AddArc(rows, 0f, 90f, 0f, SphereRings / 2);
        Lathe(w, rows);
        Lathe(w, new List<LatheRow> { new(0f, Radius, -1f, 0f), new(0f, 0f, -1f, 0f) });
        return w.ToMeshData();
    }

    private static MeshData Cylinder()
    {
        // Caps and side are separate strips so the rim keeps a hard edge.
        var w = new MeshWriter();
        Lathe(w, new List<LatheRow> { new(1f, 0f, 1f, 0f), new(1f, Radius, 1f, 0f) });
        Lathe(w, new List<LatheRow> { new(1f, Radius, 0f, 1f), new(-1f, Radius, 0f, 1f) });
        Lathe(w, new List<LatheRow> { new(-1f, Radius, -1f, 0f), new(-1f, 0f, -1f, 0f) });
        return w.ToMeshData();
    }

    /// <summary>Rings of a half-unit-radius arc around a centre at <paramref name="centerY"/>, from one latitude to another.</summary>
    private static void AddArc(List<LatheRow> rows, float centerY, float fromDegrees, float toDegrees, int steps)
    {
        for (int i = 0; i <= steps; i++)
        {
            float latitude = (fromDegrees + ((toDegrees - fromDegrees) * i / steps)) * Mathf.Deg2Rad;
            float up = MathF.Sin(latitude);
            float outward = MathF.Cos(latitude);
            if (MathF.Abs(outward) < 1e-6f)
            {
                outward = 0f;
            }

            rows.Add(new LatheRow(centerY + (Radius * up), Radius * outward, up, outward));
        }
    }

    /// <summary>
    /// Sweeps rows, listed from the top of the outline to its bottom, around the Y axis. A ring of
    /// radius 0 is a pole: its band has one triangle per slice instead of two.
    /// </summary>
    private static void Lathe(MeshWriter w, List<LatheRow> rows)
    {
        int first = w.VertexCount;
        int columns = Slices + 1;
        for (int i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            for (int j = 0; j < columns; j++)
            {
                float angle = MathF.Tau * j / Slices;
                float c = MathF.Cos(angle);
                float s = MathF.Sin(angle);
                var position = new Vector3(row.Radius * c, row.Y, row.Radius * s);
                var normal = Vector3.Normalize(new Vector3(row.NormalOut * c, row.NormalUp, row.NormalOut * s));
                w.AddVertex(position, normal, new Vector2((float)j / Slices, (float)i / (rows.Count - 1)));
            }
        }

        for (int i = 0; i + 1 < rows.Count; i++)
        {
            for (int j = 0; j < Slices; j++)
            {
                int a = first + (i * columns) + j;
                int b = a + 1;
                int c = a + columns;
                int d = c + 1;
                if (rows[i].Radius > 0f)
                {
                    w.AddTriangle(a, c, b);
                }

                if (rows[i + 1].Radius > 0f)
                {
                    w.AddTriangle(b, c, d);
                }
            }
        }
    }
}
