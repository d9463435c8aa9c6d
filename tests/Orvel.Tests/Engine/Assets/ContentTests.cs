/*
 * Feeds small JSON and SVG texts to the content system and checks what it builds, or how it words
 * its faults. With puts one sample.json into a fake machine's files and hands this assembly to the
 * world, so that JSON can name the sample classes nested at the end. Tests then load assets
 * directly or run a ContentCheck and read its Faults. Only the folder listing test works on a real
 * temporary directory.
 */
namespace Orvel.Tests;

public class ContentTests
{
    /// <summary>
    /// A and B point at each other, so neither can be complete before the other exists. A takes
    /// size 2 from Base while B overrides it with 3, and both inherit type and tint.
    /// </summary>
    [Fact]
    public void Definitions_extend_each_other_and_are_shared_by_reference()
    {
        using var test = With(
            "definitions",
            """
            {
              "Base": { "abstract": true, "type": "SampleDefinition", "size": 2, "tint": "#FF0000" },
              "A": { "extends": "Base", "next": "B" },
              "B": { "extends": "Base", "size": 3, "next": "A" }, // Comments and trailing commas are fine.
            }
            """
        );
        var all = test.World.Content.All<SampleDefinition>();
        Assert.Equal([("A", 2, Color.Red), ("B", 3, Color.Red)], all.Select(d => (d.Name, d.size, d.tint)));
        Assert.Same(all[0], all[1].next);
        // What is there only to be extended is not an asset of its own.
        Assert.False(test.World.Content.Contains<SampleDefinition>("Base"));
    }

    /// <summary>
    /// The pairs under "at" place two lamps, [1, 2] meaning x 1 and z 2. Each target must be the
    /// Bulb of its own copy, which the positions tell apart, and the null takes the inherited Shade
    /// away, leaving one child.
    /// </summary>
    [Fact]
    public void Every_placed_copy_of_a_template_refers_to_its_own_nodes()
    {
        using var test = With(
            "templates",
            """
            {
              "Lamp": { "components": { "SampleComponent": { "target": "Bulb" } }, "children": { "Bulb": {}, "Shade": {} } },
              "Street": { "children": { "Lamps": { "extends": "Lamp", "at": [[1, 2], [3, 4]], "children": { "Shade": null } } } }
            }
            """
        );
        var lamps = test.World.Content.Load<Template>("Street").Build().GetAllInChildren<SampleComponent>();
        Assert.Equal([new Vector3(1, 0, 2), new Vector3(3, 0, 4)], lamps.Select(lamp => lamp.Target.Position));
        Assert.All(lamps, lamp => Assert.Single(lamp.Node.Children));
    }

    /// <summary>
    /// Each text holds a single mistake, because the test demands exactly one fault. FileInfo is a
    /// real .NET type but no Definition, and a doubled key is reported by its quoted name instead
    /// of a path. Leaving out the component's target is a fault, while the definition's nullable
    /// next may be absent.
    /// </summary>
    [Theory]
    [InlineData("definitions", """{ "A": { "type": "SampleDefinition", "sise": 1 } }""", "A.sise")]
    [InlineData("definitions", """{ "A": { "type": "SampleDefinition", "size": "big" } }""", "A.size")]
    [InlineData("definitions", """{ "A": { "type": "SampleDefinition", "next": "Nobody" } }""", "A.next")]
    [InlineData("definitions", """{ "A": { "type": "SampleDefinition", "size": 2.5 } }""", "A.size")]
    [InlineData("definitions", """{ "A": { "type": "SampleDefinition", "size": 1, "size": 2 } }""", "'size'")]
    [InlineData(
        "definitions",
        """{ "A": { "type": "SampleDefinition", "next": "B" }, "B": { "type": "OtherDefinition" } }""",
        "A.next: 'B' is not a SampleDefinition"
    )]
    [InlineData("definitions", """{ "A": { "type": "FileInfo" } }""", "A.type")]
    [InlineData("definitions", """{ "A": { "extends": "A" } }""", "A.extends")]
    [InlineData(
        "templates",
        """{ "T": { "components": { "SampleComponent": { "target": "Gone" } } } }""",
        "SampleComponent.target"
    )]
    [InlineData("templates", """{ "T": { "components": { "SampleComponent": {} } } }""", "SampleComponent.target")]
    [InlineData("templates", """{ "T": { "children": { "Again": { "extends": "T" } } } }""", "T.children.Again")]
    public void A_fault_names_the_file_and_the_field(string folder, string json, string field)
    {
        using var test = With(folder, json);
        var check = new ContentCheck(test.World.Content);
        check.Run();
        var fault = Assert.Single(check.Faults);
        Assert.StartsWith($"{folder}/sample.json", fault);
        Assert.Contains(field, fault);
    }

    /// <summary>
    /// The file in the subfolder comes first in order, "more" before "sample", so it keeps the name
    /// and the fault falls on sample.json although that was added earlier.
    /// </summary>
    [Fact]
    public void A_name_is_taken_once_in_a_folder_and_its_subfolders()
    {
        using var test = With("definitions", """{ "A": { "type": "SampleDefinition", "size": 1 } }""");
        test.Machine.Content.Files["definitions/more/other.json"] = """{ "A": { "type": "SampleDefinition" } }""";
        var check = new ContentCheck(test.World.Content);
        check.Run();
        Assert.Equal(
            "definitions/sample.json: A: the name 'A' is taken by definitions/more/other.json",
            Assert.Single(check.Faults)
        );
    }

    /// <summary>
    /// The first text is not well-formed XML; the second is, but has nothing in it. Both must
    /// surface as a ContentException that starts with the path, not as a bare parser error.
    /// </summary>
    [Theory]
    [InlineData("<svg")]
    [InlineData("<svg/>")]
    public void A_broken_sprite_is_named_when_it_is_loaded(string svg)
    {
        using var test = With("definitions", "{}");
        test.Machine.Content.Files["sprites/Torn.svg"] = svg;
        var fault = Assert.Throws<ContentException>(() => test.World.Content.Load<Sprite>("Torn"));
        Assert.StartsWith("sprites/Torn.svg", fault.Message);
    }

    [Fact]
    public void A_folder_lists_its_files_and_those_of_its_subfolders_in_the_same_order_on_every_disk()
    {
        var root = Directory.CreateTempSubdirectory("orvel-");
        try
        {
            string[] files = ["a.json", "a/z.json", "ab.json", "b.json", "c/d/e.json", "c.json", "Z.json"];
            // Written in reverse, so that the order of creation cannot pass for the sorted one.
            foreach (var file in files.Reverse())
            {
                var path = Path.Combine(root.FullName, "definitions", file);
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                File.WriteAllText(path, "{}");
            }
            // Ordinal order puts Z.json before a.json, and a.json before a/z.json because '.'
            // sorts before '/'. Paths are expected with forward slashes whatever the system's
            // separator.
            Assert.Equal(
                files.Select(file => $"definitions/{file}").Order(StringComparer.Ordinal),
                new DirectoryContent(root.FullName).List("definitions", ".json")
            );
        }
        finally
        {
            root.Delete(recursive: true);
        }
    }

    private static TestWorld With(string folder, string json) =>
        new(
            new FakeMachine { Content = new(null) { Files = { [$"{folder}/sample.json"] = json } } },
            typeof(ContentTests).Assembly
        );

    public sealed class SampleDefinition : Definition
    {
        public int size;
        public Color tint;
        public SampleDefinition? next;
    }

    public sealed class OtherDefinition : Definition;

    public sealed class SampleComponent : Component
    {
        /// <summary>
        /// Filled from the JSON key "target", without the underscore, although the field is
        /// private.
        /// </summary>
        [Authored]
        private Node _target = null!;

        public Node Target => _target;
    }
}
