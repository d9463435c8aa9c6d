/*
 * Walks a model's tree of parts depth first and writes the triangles of its floors and shapes into
 * one builder. AddModel hands each part to AddPart, which makes a copy for each placement; AddCopy
 * then goes back to AddModel for an included model, to AddPart for the members of a group, or on
 * to AddShape. What is inherited travels down in a Context that is copied at each step, so
 * siblings can't affect one another.
 */
namespace Orvel.Engine.Rendering;

/// <summary>Turns a model's parts and floor into one mesh.</summary>
internal sealed class ModelMesher(Model model)
{
    private const int DeepestInclude = 8;

    private readonly MeshBuilder _mesh = new();
    /// <summary>
    /// Holds shapes before placement, so that repeated and mirrored copies of a part share one
    /// solid.
    /// </summary>
    private readonly Dictionary<ModelPart, Solid> _solids = [];

    public static Mesh Build(Model model)
    {
        var mesher = new ModelMesher(model);
        mesher.AddModel(model, new Context(Matrix4x4.Identity, new([], model.Name), model));
        return mesher._mesh.Build();
    }

    private void AddModel(Model source, Context outer)
    {
        // The outermost model arrives with depth 0, so eight levels of inclusion pass and the
        // ninth throws, which ends a cycle.
        if (outer.Depth > DeepestInclude)
            throw new InvalidDataException($"\"{source.Name}\" includes itself");
        var context = outer with
        {
            Placement = Matrix4x4.CreateScale(source.Scale) * outer.Placement,
            Palette = outer.Palette.Over(source),
            Source = source,
            Depth = outer.Depth + 1,
        };
        // Before the floors of included models, which lie lower: what is covered already is never shaded.
        FloorMesher.Add(_mesh, source.Floor, context.Placement, context.Palette);
        foreach (var part in source.Parts.Concat(source.Extra))
            AddPart(part, context);
    }

    private void AddPart(ModelPart part, Context outer)
    {
        var context = outer with
        {
            Color = part.Color ?? outer.Color,
            // An included model's joints are its own affair: all of it rides on the joint that includes it.
            Joint = part.On is null || outer.Source != model ? outer.Joint : JointNamed(part.On),
            Glow = part.Glow ?? outer.Glow,
            Faceted = part.Faceted ?? outer.Faceted,
            Plain = part.Plain ?? outer.Plain,
            Shade = part.Shade * outer.Shade,
        };
        foreach (var placement in part.Placements())
        {
            AddCopy(part, context with { Placement = placement * outer.Placement });
            // Mirrors in the space of the enclosing group, after the part's own placement: a part
            // at X = 2 gets a twin at X = -2. Flipping OtherSide, not just setting it, brings a
            // mirror within a mirror back to the first side.
            if (part.Mirror)
                AddCopy(
                    part,
                    context with
                    {
                        Placement = placement * Matrix4x4.CreateScale(-1, 1, 1) * outer.Placement,
                        OtherSide = !outer.OtherSide,
                    }
                );
        }
    }

    private void AddCopy(ModelPart part, Context context)
    {
        // The including model's palette stops here: a colour name inherited from outside is looked
        // up in this part's overrides and then in the included model's own colours.
        if (part.Model is { } included)
            AddModel(included, context with { Palette = new(part.Palette ?? [], included.Name) });
        else if (part.Parts is { } parts)
            foreach (var child in parts)
                AddPart(child, context);
        else
            AddShape(part, context);
    }

    private void AddShape(ModelPart part, Context context)
    {
        if (!_solids.TryGetValue(part, out var solid))
            _solids[part] = solid = Solids.For(part, context.Source.Detail);
        new SolidMesher(solid, context.Placement).AddTo(
            _mesh,
            context.Faceted ? 0 : solid.Crease,
            context.Palette.Pack(context.Color, context.Shade, context.Glow),
            context.OtherSide ? model.Skeleton.TwinOf(context.Joint) : context.Joint,
            outlined: !context.Plain
        );
    }

    private int JointNamed(string name) =>
        model.Skeleton.IndexOf(name) is var index and >= 0
            ? index
            : throw new InvalidDataException($"\"{model.Name}\" has no joint \"{name}\"");

    /// <summary>What a part inherits from the groups and models around it.</summary>
    private sealed record Context(Matrix4x4 Placement, Palette Palette, Model Source)
    {
        public string? Color { get; init; }
        public int Joint { get; init; }
        public float Glow { get; init; }
        /// <summary>
        /// Parts multiply into this, so it has to start at one: 0.5 within 0.8 gives 0.4.
        /// </summary>
        public float Shade { get; init; } = 1;
        public bool Faceted { get; init; }
        public bool Plain { get; init; }
        public bool OtherSide { get; init; }
        public int Depth { get; init; }
    }
}
