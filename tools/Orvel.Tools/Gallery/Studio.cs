using Orvel.Driver;

namespace Orvel.Tools.Gallery;

/// <summary>An empty floor under the game's sun, with a camera and a caption, on which one thing at a time is shown.</summary>
internal sealed class Studio : IDisposable
{
    private const float CameraDistance = 60;

    private readonly TestWorld _host = new(null, typeof(RenderManager).Assembly);
    private readonly Camera _camera;
    private readonly WorldText _caption;
    private readonly ModelRenderer _floor;

    public Studio()
    {
        WindowTemplates.AddTo(World.Content);
        _camera = World.Add(new Node("Camera")).Add(new Camera { Orthographic = true });
        _caption = World.Add(new Node("Caption"), _camera.Node).Add<WorldText>();
        var floor = new Model { Floor = [new() { Everywhere = true, Color = "#FFFFFF" }] };
        _floor = World.Add(new Node("Floor") { LocalPosition = new(0, -0.02f, 0) }).Add<ModelRenderer>();
        _floor.Model = floor;
        var sun = World.Instantiate(World.Content.Load<Template>(nameof(RenderManager)));
        sun.Require<RenderManager>().SetShadowsEnabled(true);
    }

    public World World => _host.World;

    /// <summary>Takes the last thing away and sets up another.</summary>
    public Node Subject
    {
        get => field ??= World.Add(new Node("Subject"));
        set
        {
            field?.Destroy();
            field = World.Add(value);
        }
    }

    public void SetFloor(Color color, float height = 0)
    {
        _floor.Color = color;
        _floor.Node.LocalPosition = new(0, height - 0.02f, 0);
    }

    public void Run(float seconds) => _host.Run(seconds);

    /// <summary>Points the camera so that all of the points fit a square picture, with room to spare.</summary>
    public void Frame(IReadOnlyCollection<Vector3> points, float pitch, float yaw, float room)
    {
        var turn = Rotations.Euler(pitch, yaw, 0);
        var seen = points.Select(point => Vector3.Transform(point, Quaternion.Conjugate(turn))).ToList();
        var (min, max) = (seen.Aggregate(Vector3.Min), seen.Aggregate(Vector3.Max));
        _camera.OrthographicSize = MathF.Max(max.X - min.X, max.Y - min.Y) / 2 * room + 0.05f;
        _camera.Node.Rotation = turn;
        _camera.Node.Position = Vector3.Transform((min + max) / 2 - Vector3.UnitZ * CameraDistance, turn);
    }

    /// <summary>Adds a square picture to a sheet, without letting time pass.</summary>
    public void Shoot(Sheet sheet, int left, int top, int side, string caption = "")
    {
        World.Screen = new(side);
        var pixel = 2 * _camera.OrthographicSize / side;
        (_caption.Text, _caption.Size) = (caption, pixel * (10 + side / 40));
        _caption.Node.LocalPosition = new(0, _caption.Size - _camera.OrthographicSize, 2);
        _host.Step(1, seconds: 0);
        sheet.Add(World, left, top);
        _host.Log.ThrowIfErrors();
    }

    public void Dispose() => _host.Dispose();
}
