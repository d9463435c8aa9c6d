/*
 * Makes an exhibit of each template whose name starts with "Fx". Shoot builds the effect, works
 * out how long it lives, how far it reaches and whether it has to fly, then runs the studio's
 * world from moment to moment and draws a column at each. The studio is shared, so subject and
 * floor are set before the first run.
 */
using Orvel.Driver;

namespace Orvel.Tools.Gallery;

/// <summary>Each effect from the game's angle, as a strip of moments.</summary>
internal static class EffectExhibits
{
    private const int Side = 220;
    private const float TrailSpeed = 12;

    // As shares of the effect's life.
    private static readonly float[] Moments = [0.08f, 0.2f, 0.35f, 0.55f, 0.8f];

    public static IEnumerable<Exhibit> In(Studio studio) =>
        from name in studio.World.Content.Names<Template>()
        where name.StartsWith("Fx")
        select new Exhibit("effects", name, album => Shoot(studio, name, album));

    private static void Shoot(Studio studio, string name, Album album)
    {
        var effect = studio.World.Content.Load<Template>(name).Build();
        var emitters = effect.GetAllInChildren<ParticleEmitter>();
        // Without a script that ends it, an effect is given twice its longest particle life, but
        // at least 1 second: a life of 0.8 makes 1.6, with the last picture at about 1.28.
        var life = effect.Get<DestroyAfterScript>()?.lifeTime ?? emitters.Select(it => 2 * it.Life.To).Append(1).Max();
        var flies = effect.GetInChildren<TrailRenderer>() is not null || emitters.Any(it => it.PerUnit > 0);
        var reach = emitters.Select(ReachOf).Append(1.8f).Max();
        effect.LocalRotation = Rotations.Yaw(135);
        studio.Subject = effect;
        studio.SetFloor(Color.FromRgb(0x6FBF73), flies ? -0.8f : 0);

        var sheet = album.NewSheet(Moments.Length * Side, Side);
        var age = 0f;
        foreach (var (column, moment) in Moments.Index())
        {
            // The age carries over between columns, so each one only runs the time since the
            // column before.
            for (; age < moment * life; age += TestWorld.FrameSeconds)
            {
                effect.Position += effect.Forward * (flies ? TrailSpeed * TestWorld.FrameSeconds : 0);
                studio.Run(TestWorld.FrameSeconds);
            }
            var (centre, across) = (effect.Position + Vector3.UnitY * (reach / 3), effect.Forward * reach);
            studio.Frame([centre - across, centre + across], pitch: 52, yaw: 45, room: 1);
            studio.Shoot(sheet, column * Side, 0, Side, column == 0 ? $"{name} {2 * reach:F0} m" : $"{age:F2}");
        }
        album.Save(name, sheet);
    }

    private static float ReachOf(ParticleEmitter emitter)
    {
        // Drag cuts the flight short: with a drag of 4 and a life of 2 it counts as 0.25 seconds.
        var flight = emitter.Drag > 0 ? MathF.Min(emitter.Life.To, 1 / emitter.Drag) : emitter.Life.To;
        var size = emitter.Size.To * emitter.SizeOverLife.Max() / 2;
        return (emitter.Radius + emitter.Speed.From * flight * 0.7f + size) * emitter.Node.WorldScale.X;
    }
}
