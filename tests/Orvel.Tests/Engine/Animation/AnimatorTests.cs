/*
 * Drives an Animator through the JSON controller in Dummy and reads the outcome from two places:
 * the positions of socket nodes and the names collected in _events. Place writes the model and
 * template into the fake content, instantiates the template and subscribes to ClipEvent; a test
 * then sets parameters, runs the world for some seconds and compares. The clock test needs no
 * world and calls AnimationClip.PhaseAt directly.
 */
namespace Orvel.Tests;

public sealed class AnimatorTests : IDisposable
{
    // Each state holds the body at its own height, so the socket's height tells which one is playing.
    private const string Dummy = """
        {
          "joints": {
            "Body": { "socket": true },
            "LegR": { "at": [1, 0, 0], "mirror": true },
            "FootL": { "at": [-1, 0, 0], "on": "LegL", "socket": true }
          },
          "parts": [{ "box": 1, "color": "#FFFFFF" }],
          "controller": {
            "parameters": { "dead": 0, "attack": 0, "move": 0, "hit": 0, "speed": 1 },
            "layers": [
              [
                { "while": "dead", "clip": { "hold": true, "events": { "Died": 1 }, "tracks": { "Body": { "y": [0, -1] } } } },
                { "on": "attack", "speed": "speed", "clip": { "events": { "Strike": 0.5 }, "tracks": { "Body": { "y": [2] } } } },
                { "name": "Move", "while": "move", "clip": { "tracks": { "Body": { "y": [1] } } } }
              ],
              [{ "on": "hit", "clip": { "length": 0.3, "tracks": { "Body": { "y": [10] } } } }]
            ]
          }
        }
        """;

    private readonly TestWorld _host = new(new FakeMachine { Content = new OverlayContent(null) });
    private readonly List<string> _events = [];

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The strike sits at 0.5 in the clip, so at speed 2 it is due after 0.25 seconds. The hit set
    /// off with it plays in the second layer and must neither delay nor repeat the event.
    /// </summary>
    [Theory]
    [InlineData(1, 0.5f)]
    [InlineData(2, 0.25f)]
    public void An_attack_strikes_once_through_a_flinch_and_gives_way_to_the_walk(float speed, float windUp)
    {
        var animator = Place();
        animator.SetFloat("move", 1);
        animator.SetFloat("speed", speed);
        animator.SetTrigger("attack");
        animator.SetTrigger("hit");
        _host.Run(windUp - 0.05f);
        Assert.Empty(_events);
        _host.Run(0.1f);
        Assert.Equal(["Strike"], _events);

        _host.Run(2);
        Assert.Equal(["Strike"], _events);
        Assert.Equal(1, Socket(animator, "Body").Y, 3);
    }

    [Fact]
    public void Death_cuts_an_attack_short_and_is_forgotten_in_the_pool()
    {
        var animator = Place();
        animator.SetTrigger("attack");
        _host.Run(0.2f);
        animator.SetBool("dead", true);
        animator.SetTrigger("attack");
        _host.Run(3);
        Assert.Equal(-1, Socket(animator, "Body").Y, 3);

        animator.Node.Active = false;
        animator.Node.Active = true;
        // Long enough to pass the strike at 0.5, so an attack trigger left over from before the
        // switch would show up both in the height and in the events.
        _host.Run(0.7f);
        Assert.Equal(0, Socket(animator, "Body").Y, 3);
        Assert.Equal(["Died"], _events);
    }

    /// <summary>
    /// The seven keys hold x at 2 between phases 1/6 and 1/3 and at 0 from 1/2 on, so a frame more
    /// or less does not matter. Mirror turns the leg's +2 into -2 and carries the foot from -1 to
    /// -3 at once; Alternate does so half a cycle later.
    /// </summary>
    [Theory]
    [InlineData("None", -1, -1)]
    [InlineData("Mirror", -3, -1)]
    [InlineData("Alternate", -1, -3)]
    public void A_track_moves_the_twin_joint_as_asked(string twin, float early, float late)
    {
        var animator = Place(
            $$"""{ "Move": { "tracks": { "LegR": { "x": [0, 2, 2, 0, 0, 0, 0], "twin": "{{twin}}" } } } }"""
        );
        animator.SetFloat("move", 1);
        _host.Run(0.25f);
        Assert.Equal(early, Socket(animator, "FootL").X, 3);
        _host.Run(0.5f);
        Assert.Equal(late, Socket(animator, "FootL").X, 3);
    }

    /// <summary>
    /// Five seconds of a two-second clip are 2.5 rounds: looping leaves phase 0.5, holding stays at
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(false, 5, 0.5f)]
    [InlineData(true, 5, 1)]
    public void A_clip_on_the_clock_starts_over_unless_it_holds(bool hold, float seconds, float phase)
    {
        Assert.Equal(phase, new AnimationClip { Length = 2, Hold = hold }.PhaseAt(seconds), 0.0001);
    }

    private static Vector3 Socket(Animator animator, string name) => animator.Node.FindChild(name)!.LocalPosition;

    private Animator Place(string clips = "{}")
    {
        var files = _host.Machine.Content.Files;
        // Dummy inherits the controller from Base, and an entry in clips replaces the clip of the
        // state with that name, here Move.
        files["models/dummy.json"] = $$"""{ "Base": {{Dummy}}, "Dummy": { "extends": "Base", "clips": {{clips}} } }""";
        files["templates/dummy.json"] =
            """{ "Dummy": { "components": { "ModelRenderer": { "model": "Dummy" }, "Animator": {} } } }""";
        var animator = _host.World.Instantiate(_host.World.Content.Load<Template>("Dummy")).Get<Animator>()!;
        animator.ClipEvent += _events.Add;
        return animator;
    }
}
