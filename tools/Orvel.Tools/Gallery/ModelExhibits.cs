/*
 * Pictures each model on a sheet of three views and, if it has clips, on a second sheet with a row
 * for each clip. Shoot makes the model the subject of the shared studio, sets the floor, and
 * frames and shoots one view after another. PoseSheet does no framing: it relies on the last one
 * that Shoot made. ClipsOf decides which clips get a row.
 */
namespace Orvel.Tools.Gallery;

/// <summary>Each model from the front, the back and the game's angle; and for one that moves, a strip for each clip.</summary>
internal static class ModelExhibits
{
    private const int Large = 512;
    private const int Small = Large / 2;
    private const int PoseSide = 160;
    private const int Poses = 7;

    // Ground that runs to the horizon must not decide the framing.
    private const float Reach = 100;

    public static IEnumerable<Exhibit> In(Studio studio) =>
        studio.World.Content.Names<Model>().Select(name => new Exhibit("models", name, to => Shoot(studio, name, to)));

    private static void Shoot(Studio studio, string name, Album album)
    {
        var model = studio.World.Content.Load<Model>(name);
        // If no vertex is left, a single zero point takes their place, since Aggregate below
        // throws on an empty sequence.
        Vector3[] points =
        [
            .. model
                .Mesh.Vertices.Select(vertex => vertex.Position)
                .Where(point => point.Length() < Reach)
                .DefaultIfEmpty(),
        ];
        studio.Subject = new Node(name);
        var renderer = studio.Subject.Add(new ModelRenderer { Model = model });
        // What stands on the ground may reach a little into it; what is built around its centre hovers.
        var hovers = model.Floor.Length > 0 || model.Mesh.Min.Y < -0.3f * model.Mesh.Max.Y;
        // A figure from -0.1 to 2 may sink as far as -0.6 and so stands at 0; a ball from -1 to 1
        // passes its limit of -0.3, and the floor drops to -1.
        studio.SetFloor(Color.FromRgb(0xC3CDBB), hovers ? model.Mesh.Min.Y : 0);

        // Scenery faces the game's camera, and so the other way from the figures.
        var isScenery =
            Path.GetFileName(Path.GetDirectoryName(studio.World.Content.FileOf<Model>(name))) is "scenery" or "camp";
        var turn = isScenery ? 180 : 0;
        // The large view fills the left 512 pixels, and the two small ones stand one above the
        // other in the 256 beside it.
        var sheet = album.NewSheet(Large + Small, Large);
        studio.Frame(points, pitch: model.Floor.Length > 0 ? 52 : 20, yaw: turn + 150, room: 1.25f);
        studio.Shoot(sheet, 0, 0, Large, name);
        studio.Frame(points, pitch: 52, yaw: turn + 140, room: 1.7f);
        studio.Shoot(sheet, Large, 0, Small);
        studio.Frame(points, pitch: 35, yaw: turn + 40, room: 1.3f);
        studio.Shoot(sheet, Large, Small, Small);
        // The size leaves out points beyond Reach, while the triangles are those of the whole
        // mesh.
        var size = points.Aggregate(Vector3.Max) - points.Aggregate(Vector3.Min);
        album.Save(name, sheet, $"{model.Mesh.IndexCount / 3} triangles, {size.X:F2} x {size.Y:F2} x {size.Z:F2}");

        // This framing is for the poses and has to come before PoseSheet.
        studio.Frame(points, pitch: 22, yaw: 125, room: 1.6f);
        if (ClipsOf(model) is { Count: > 0 } clips)
            album.Save(name + ".clips", PoseSheet(studio, renderer, clips, album));
    }

    private static Sheet PoseSheet(
        Studio studio,
        ModelRenderer renderer,
        Dictionary<string, AnimationClip> clips,
        Album album
    )
    {
        var sheet = album.NewSheet(Poses * PoseSide, clips.Count * PoseSide);
        foreach (var (row, (name, clip)) in clips.Index())
            for (var column = 0; column < Poses; column++)
            {
                // A clip that holds is shown up to its very end; any other stops one step short,
                // where a loop would be back at its start. At 1.4 seconds the last column is 1.40
                // for the first kind and 1.20 for the second.
                var seconds = clip.Length * column / (clip.Hold ? Poses - 1 : Poses);
                renderer.ClockClip = clip;
                // Moving the start back by the wanted time puts the clip at that pose without
                // running the world.
                renderer.Properties.StartAnimTime = studio.World.Time.SinceSceneLoad - seconds;
                studio.Shoot(sheet, column * PoseSide, row * PoseSide, PoseSide, column == 0 ? name : $"{seconds:F2}");
            }
        return sheet;
    }

    private static Dictionary<string, AnimationClip> ClipsOf(Model model)
    {
        // A copy, so that the loaded model keeps its own list. The model's clips come first, and a
        // state whose name is already taken adds nothing.
        var clips = new Dictionary<string, AnimationClip>(model.Clips);
        foreach (var state in (model.Controller?.Layers ?? []).SelectMany(layer => layer))
            if (state.Clip is { } clip)
                clips.TryAdd(state.Name.Length > 0 ? state.Name : clip.Name, clip);
        return clips;
    }
}
