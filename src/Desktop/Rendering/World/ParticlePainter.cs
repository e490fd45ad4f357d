/*
 * Gather walks the running particle systems and turns their particles into geometry by kind:
 * weather that fills the view is repeated across it as puffs, particles with a mesh become faces
 * in the solid or glass batch, and the others become quads that face the camera. It only adds to
 * the batches and spots it was given, so whoever owns them draws them afterwards. The particle
 * list and the single material are scratch, overwritten as it goes.
 */
namespace Quorvale.Desktop;

/// <summary>Turns the particles in view into spots and faces.</summary>
internal sealed class ParticlePainter(Spots spots, PolygonBatch solid, PolygonBatch glass)
{
    /// <summary>Snowflakes stay brighter than the ground they fall on at night.</summary>
    private const float WeatherGleam = 0.75f;

    private readonly List<Particle> particles = [];
    private readonly Material[] tint = [new()];

    public void Gather(in View view, in Daylight daylight)
    {
        var systems = ParticleSystem.Running;
        for (int i = 0; i < systems.Count; i++)
        {
            var system = systems[i];
            if (!view.Draws(system.Node) || system.Node.GetInParents<UiRect>() is not null) continue;

            particles.Clear();
            system.CollectParticles(particles);
            // Weather is lit three quarters of the way to full white: ground light of 0.2 gives
            // 0.2 + 0.8 * 0.75 = 0.8.
            var light = Vector3.Lerp(daylight.OnOpenGround, Vector3.One, system.FillsView ? WeatherGleam : 0);
            foreach (var particle in particles)
            {
                // The spacing is the step of the loops in AddAllOver, which would not end with a
                // step of zero.
                if (system.FillsView) AddAllOver(view, particle, Math.Max(system.Area.X, 1), light);
                else if (!view.Sees(particle.Position, 2 * particle.Size)) continue;
                else if (system.Mesh is { } mesh) AddMesh(view, particle, mesh);
                else AddSpot(view, particle, system.Look, light);
            }
        }
    }

    private void AddMesh(in View view, in Particle particle, Mesh mesh)
    {
        var matrix = Matrix4x4.CreateScale(particle.Size) * Matrix4x4.CreateFromAxisAngle(particle.Axis, particle.Turn);
        matrix.Translation = particle.Position;
        // Write reads the tint at once, so one material serves all particles. It colours slot 0,
        // which is the whole of a mesh without slots.
        tint[0].Tint = particle.Color;
        new MeshPose(mesh, matrix).Write(mesh.Faces, view.Forward, solid, glass, tint);
    }

    private void AddSpot(in View view, in Particle particle, ParticleLook look, Vector3 light)
    {
        var (shape, color) = look switch
        {
            ParticleLook.Glow => (SpotShape.Glow, particle.Color.ToVector()),
            ParticleLook.Sparkle => (SpotShape.Sparkle, particle.Color.ToVector()),
            _ => (SpotShape.Puff, particle.Color.ToVector() * new Vector4(light, 1)),
        };
        var (sine, cosine) = MathF.SinCos(particle.Turn);
        float radius = particle.Size / 2;
        var (right, up) = (view.Right * radius, view.Up * radius);
        var centre = particle.Position - view.Forward * radius;
        spots.Add(shape, centre, right * cosine + up * sine, up * cosine - right * sine, color);
    }

    private void AddAllOver(in View view, in Particle flake, float spacing, Vector3 light)
    {
        var (min, max) = (view.Visible.Min - Vector3.One, view.Visible.Max + Vector3.One);
        var seen = Vector3.Transform(flake.Position, view.WorldToSeen);
        var nearest = view.Forward * (view.Visible.Min.Z + spacing);
        // Starts at the first copy inside the edge: with min.X 10, spacing 4 and the flake at 21,
        // x runs 13, 17, 21, so the pattern holds its place while the view pans.
        for (float x = min.X + Maths.Repeat(seen.X - min.X, spacing); x < max.X; x += spacing)
            for (float y = min.Y + Maths.Repeat(seen.Y - min.Y, spacing); y < max.Y; y += spacing)
                AddSpot(view, flake with { Position = nearest + view.Right * x + view.Up * y }, ParticleLook.Puff, light);
    }
}
