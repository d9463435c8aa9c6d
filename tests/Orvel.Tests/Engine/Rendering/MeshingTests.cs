/*
 * Checks the meshes built from model descriptions written as JSON: that shapes are closed and face
 * outwards, that mirrored parts follow the right joint, and that faults are reported clearly. Each
 * test hands its JSON to Load, which serves it from memory as a model named Thing, and then reads
 * the Mesh.
 */
namespace Orvel.Tests;

public sealed class MeshingTests
{
    [Theory]
    [InlineData(""" "box": [1, 2, 3], "round": 0.1 """)]
    [InlineData(""" "sphere": [1, 2, 1] """)]
    [InlineData(""" "dome": 1 """)]
    [InlineData(""" "cylinder": 1, "taper": 0.5 """)]
    [InlineData(""" "cone": 1 """)]
    [InlineData(""" "capsule": [1, 2, 1] """)]
    [InlineData(""" "torus": [2, 0.4, 2] """)]
    [InlineData(""" "gem": 1, "scale": [-1, 1, 1] """)]
    [InlineData(""" "lathe": [[0.2, 1], [1, 0.5], [0.5, 0]] """)]
    [InlineData(""" "prism": [[0, 0], [0, 2], [1, 1], [2, 2], [2, 0]] """)]
    [InlineData(""" "rod": [[0, 0, 0], [0, 1, 0], [1, 2, 0]] """)]
    public void Every_shape_is_closed_and_faces_outwards(string shape)
    {
        var mesh = Load($$"""{ "parts": [{ {{shape}}, "color": "#FF0000" }] }""").Mesh;
        var faces = mesh.ShapeIndices.Chunk(3).ToList();

        // An open or inside-out shape would show its outline's ink from within.
        var edges = faces.SelectMany(face => face.Select((corner, i) => (corner, face[(i + 1) % 3]))).ToHashSet();
        // Neighbouring faces run along a shared edge in opposite directions, so a face (0, 1, 2)
        // needs another that holds the edge from 1 to 0. An edge without its reverse marks a hole
        // or a face turned the wrong way.
        Assert.All(edges, edge => Assert.Contains((edge.Item2, edge.Item1), edges));
        var volume = faces.Sum(face => Vector3.Dot(At(face[0]), Vector3.Cross(At(face[1]), At(face[2]))));
        // A closed shape turned wholly inside out passes the edge check, but its signed volume is
        // negative.
        Assert.True(volume > 0);

        Vector3 At(int index) => mesh.Vertices[index].Position;
    }

    [Fact]
    public void A_mirrored_part_rides_the_twin_joint_and_plain_parts_get_no_outline()
    {
        var model = Load(
            """
            { "joints": { "LegR": { "at": [1, 0, 0], "mirror": true } },
              "parts": [{ "color": "#FF0000", "parts": [
                { "box": 0.5, "plain": true },
                { "box": 0.5, "at": [1, 0, 0], "on": "LegR", "mirror": true }
              ] }] }
            """
        );
        var outlined = model.Mesh.ShapeIndices.Select(i => model.Mesh.Vertices[i]);
        // The mirrored box spans x from 0.75 to 1.25, so the sign of x tells it from its twin. The
        // plain box lies round x = 0 and would add pairs of its own if it were outlined.
        Assert.Equal(
            [(1, "LegR"), (-1, "LegL")],
            outlined.Select(it => (MathF.Sign(it.Position.X), model.Skeleton.NameOf((int)it.Joint))).Distinct()
        );
    }

    [Theory]
    [InlineData(""" "box": 1, "color": "skin" """, "has no colour \"skin\"")]
    [InlineData(""" "box": 1, "color": "#FFFFFF", "on": "Tail" """, "has no joint \"Tail\"")]
    [InlineData(""" "model": "Thing" """, "includes itself")]
    public void A_faulty_part_is_explained(string part, string expected) =>
        Assert.Contains(
            expected,
            Assert.Throws<InvalidDataException>(() => Load($$"""{ "parts": [{ {{part}} }] }""").Mesh).Message
        );

    private static Model Load(string json)
    {
        var content = new OverlayContent(null) { Files = { ["models/thing.json"] = $$"""{ "Thing": {{json}} }""" } };
        // This world is disposed on return, so a caller reads Mesh and Skeleton from a model that
        // has outlived it.
        using var host = new TestWorld(new FakeMachine { Content = content });
        return host.World.Content.Load<Model>("Thing");
    }
}
