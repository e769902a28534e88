/*
 * Adds hand-held objects to a model as primitive parts on the right hand bone. Each method stands
 * alone and keeps no state, so a look's extras can call one after another on the same
 * ModelBuilder.
 */
namespace Isleway.Content.Characters;

/// <summary>Things held in the right hand: they swing with the arm.</summary>
public static class HandProps
{
    public static void Briefcase(ModelBuilder b)
    {
        b.Part(PrimitiveType.Cube, RigBone.HandR, new Vector3(0.01f, -0.13f, 0f), new Vector3(0.07f, 0.17f, 0.24f), Paint.Hair);
        b.Part(PrimitiveType.Cube, RigBone.HandR, new Vector3(0.01f, -0.04f, 0f), new Vector3(0.03f, 0.025f, 0.08f), Paint.Eye);
        // The band is 0.005 wider and deeper overall than the case, so its faces stand clear of
        // the case instead of coinciding with it.
        b.Part(PrimitiveType.Cube, RigBone.HandR, new Vector3(0.01f, -0.09f, 0f), new Vector3(0.075f, 0.015f, 0.245f), Paint.Accent);
    }

    public static void Hammer(ModelBuilder b)
    {
        b.Part(PrimitiveType.Cylinder, RigBone.HandR, new Vector3(0f, -0.04f, 0.08f), new Vector3(0.035f, 0.12f, 0.035f), Paint.Hair, new Vector3(80f, 0f, 0f));
        // The handle's 80 degree turn lays it forward; 80 - 90 = -10 sets the head square across
        // it.
        b.Part(PrimitiveType.Cube, RigBone.HandR, new Vector3(0f, -0.015f, 0.2f), new Vector3(0.06f, 0.14f, 0.06f), Paint.Trim, new Vector3(-10f, 0f, 0f));
    }

    public static void Wrench(ModelBuilder b)
    {
        b.Part(PrimitiveType.Cube, RigBone.HandR, new Vector3(0f, -0.03f, 0.1f), new Vector3(0.04f, 0.025f, 0.2f), Paint.Trim);
        b.Part(PrimitiveType.Cylinder, RigBone.HandR, new Vector3(0f, -0.03f, 0.21f), new Vector3(0.08f, 0.014f, 0.08f), Paint.Trim);
    }

    public static void Sceptre(ModelBuilder b)
    {
        b.Part(PrimitiveType.Cylinder, RigBone.HandR, new Vector3(0f, 0.02f, 0.02f), new Vector3(0.035f, 0.2f, 0.035f), Paint.Accent, new Vector3(18f, 0f, 0f));
        // The 18 degree tilt carries the shaft's top to about y 0.02 + 0.2 cos 18 = 0.21 and z
        // 0.02 + 0.2 sin 18 = 0.08, where this knob sits.
        b.Part(PrimitiveType.Sphere, RigBone.HandR, new Vector3(0f, 0.21f, 0.08f), new Vector3(0.09f, 0.09f, 0.09f), Paint.Trim);
        b.Part(PrimitiveType.Cone, RigBone.HandR, new Vector3(0f, 0.28f, 0.1f), new Vector3(0.05f, 0.03f, 0.05f), Paint.Accent, new Vector3(18f, 0f, 0f));
    }
}
