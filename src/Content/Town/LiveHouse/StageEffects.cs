/*
 * Builds the air of a show as one node with three independent branches: fixed lights with a bright
 * patch on the boards, a looping particle system, and notes moved by a looping timeline. Nothing
 * here starts or ends with the show, so that is up to whoever holds the node from Build.
 */
using static Quorvale.Content.LiveHousePlan;
using static Quorvale.Content.Palette;
using static Quorvale.Content.Points;

namespace Quorvale.Content;

/// <summary>What fills the air while a show lasts: coloured light, confetti, and notes from the organ.</summary>
public static class StageEffects
{
    public static Node Build() => Point("StageEffects").With(Limelight(), Confetti(), Music());

    /// <summary>Two joined quavers, upright and centred on their origin.</summary>
    public static Model Notes(Color color) => new Model()
        .Repeat(2, At(0.36f, 0, 0.07f), note => note
            .Rod(At(-0.22f, -0.03f, -0.24f), At(-0.22f, 0.03f, -0.24f), 0.13f, color)
            .Block(new(0.06f, 0.5f, 0.05f), At(-0.13f, 0, -0.24f), color))
        .Box(new(0.43f, 0.12f, 0.06f), At(0.05f, 0, 0.27f), color).Turned(roll: 11);

    /// <summary>
    /// The patch is an octagon of radius 0.9, its slanted corners at about 0.9 * 0.707 = 0.64. It
    /// lies 0.01 above the stage's height so that it does not share a plane with the boards.
    /// </summary>
    private static Node Limelight() => new Model()
        .Light(At(Stage.West + 1.4f, 2.2f, 1.6f), Rose.WithAlpha(0.5f), range: 4)
        .Light(At(Stage.West + 1.4f, -2.2f, 1.6f), Ice.WithAlpha(0.5f), range: 4)
        .Flat([(0.9f, 0), (0.64f, 0.64f), (0, 0.9f), (-0.64f, 0.64f), (-0.9f, 0), (-0.64f, -0.64f), (0, -0.9f), (0.64f, -0.64f)],
            At(Stage.West + 1.25f, 0, LiveHouseStage.Height + 0.01f), Color.Lerp(Candle, Linen, 0.6f)).Glowing(Glow.Always)
        .ToNode("Limelight");

    private static Node Confetti() => Point("Confetti", (Stage.West, 0), y: 3.6f).With(new ParticleSystem
    {
        Looping = true,
        Rate = 16,
        Area = new(2, 0.4f, Stage.Depth - 1),
        Mesh = new Model().Box(new(1, 0.1f, 0.7f), default, Color.White).Glowing(Glow.Always).ToMesh(),
        Size = (0.14f, 0.2f),
        Lifetime = (2.4f, 3),
        Speed = (0.2f, 0.6f),
        Spread = 80,
        Acceleration = new(-0.4f, -0.8f, 0),
        Sway = 0.2f,
        Spin = 240,
        FadeShare = 0.2f,
        Colors = [.. Enumerable.Range(0, 5).Select(Bunting.ColorOf)],
    });

    /// <summary>Particles tumble, and a note has to stay upright, so these ride on a timeline.</summary>
    private static Node Music()
    {
        const float Rise = 2.6f;
        // The timeline finds the notes by these names, and their number sets how far apart in time
        // they rise. FloatingNote spaces them by index at -1.3, 0 and 1.3, which is centred for
        // three only.
        string[] names = ["First", "Second", "Third"];
        var notes = names.Select(FloatingNote);
        return Point("Music", (Organ.Centre.X, Organ.South), y: 2.4f).With(notes).With(Timeline.Looping(3, (pose, t) =>
        {
            for (int i = 0; i < names.Length; i++)
            {
                // Each note runs a third of the loop ahead of the one before: at t = 0.5 the ages
                // are 0.5, 0.83 and 0.17. Without the cast, i / names.Length would be 0 for all
                // three and they would rise together.
                float age = (t + (float)i / names.Length) % 1;
                // The scale is 0.01 at either end of a note's life and 1.01 in the middle, which
                // hides the jump from the top back to the start. Age stays within 0 and 1, so the
                // sine under the root is not negative.
                pose.Move(names[i], x: 0.25f * Poses.Swing(age, 1.5f), y: Rise * age)
                    .Scale(names[i], 0.01f + MathF.Sqrt(float.SinPi(age)));
            }
        }));
    }

    private static Node FloatingNote(string name, int index)
    {
        var mesh = new Model().Place(Notes(Bunting.ColorOf(index))).Glowing(Glow.Always).ToMesh();
        return new Node(name) { LocalPosition = At(1.3f * (index - 1), 0), LocalRotation = CameraRig.Facing }
            .With(new MeshRenderer { Mesh = mesh, CastsShadow = false });
    }
}
