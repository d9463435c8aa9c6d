/*
 * Runs an Animator on a small figure and reads its state from two things: the position of the hand
 * socket and the list of clip events raised. The constructor loads the figure from JSON laid over
 * the content, and each test sets parameters, runs the world for some seconds and compares. States
 * listed earlier win, so death overrides an attack, and the last one, without a condition, is the
 * rest pose.
 */
namespace Orvel.Tests;

public sealed class AnimatorStateTests : IDisposable
{
    // Each state holds the arm at a height of its own, so the socket tells which one is playing.
    private const string Figure = """
        { "Figure": {
          "joints": { "Arm": { "at": [0, 1, 0] }, "Hand": { "at": [0, 1, 1], "on": "Arm", "socket": true } },
          "controller": {
            "parameters": { "move": 0, "attack": 0, "dead": 0, "haste": 1 },
            "layers": [[
              { "while": "dead", "fade": 0, "clip": { "hold": true, "tracks": { "Arm": { "yaw": [0, 90] } } } },
              { "on": "attack", "speed": "haste", "fade": 0,
                "clip": { "events": { "strike": 0.5, "end": 1 }, "tracks": { "Arm": { "y": [2] } } } },
              { "name": "Move", "while": "move", "fade": 0.5, "clip": { "tracks": { "Arm": { "y": [9] } } } },
              { "fade": 0, "clip": {} }
            ]]
          },
          "clips": { "Move": { "length": 0.25, "events": { "step": 0 }, "tracks": { "Arm": { "y": [1] } } } }
        } }
        """;

    private readonly TestWorld _host = new(
        new FakeMachine { Content = new OverlayContent(null) { Files = { ["models/figure.json"] = Figure } } }
    );

    private readonly Animator _animator;
    private readonly List<string> _events = [];

    public AnimatorStateTests()
    {
        var node = new Node();
        node.Add(new ModelRenderer { Model = _host.World.Content.Load<Model>("Figure") });
        _animator = node.Add<Animator>();
        _animator.ClipEvent += _events.Add;
        _host.World.Add(node);
    }

    /// <summary>
    /// The hand rests at (0, 1, 1), one unit in front of the arm, so it rises with the arm and
    /// swings round when the arm yaws.
    /// </summary>
    private Vector3 Hand => _animator.Node.FindChild("Hand")!.Position;

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// At haste 2, 0.55 seconds play 1.1 seconds of clip, which passes both strike at 0.5 and end
    /// at 1.
    /// </summary>
    [Theory]
    [InlineData(1, 0.45f, "")]
    [InlineData(1, 0.55f, "strike")]
    [InlineData(1, 3, "strike end")]
    [InlineData(2, 0.55f, "strike end")]
    public void A_triggered_clip_raises_each_event_once_at_its_speed(float haste, float seconds, string expected)
    {
        _animator.SetFloat("haste", haste);
        _animator.SetTrigger("attack");
        _host.Run(seconds);
        Assert.Equal(expected, string.Join(' ', _events));
        // The attack lifts the arm by 2 from its rest height of 1; after the end the hand is back
        // at 1.
        Assert.Equal(expected.EndsWith("end") ? 1 : 3, Hand.Y, 3);
    }

    [Fact]
    public void The_models_own_clip_fades_in_and_repeats_its_events()
    {
        _animator.SetBool("move", true);
        _host.Run(0.25f);
        // Halfway through the 0.5 second fade, half of the clip's lift of 1 shows. The 9 in the
        // controller's clip gives way to the model's own Move.
        Assert.Equal(1.5f, Hand.Y, 1);
        _host.Run(0.65f);
        Assert.Equal(2, Hand.Y, 3);
        // At 0.9 seconds the 0.25 second clip has started at 0, 0.25, 0.5 and 0.75.
        Assert.Equal(4, _events.Count);
    }

    [Fact]
    public void Death_cuts_an_attack_short_and_holds_until_the_figure_is_pooled()
    {
        _animator.SetTrigger("attack");
        _host.Run(0.25f);
        _animator.SetBool("dead", true);
        _host.Run(2.5f);
        Assert.Empty(_events);
        // A yaw of 90 degrees turns the hand's offset from (0, 0, 1) to (1, 0, 0).
        Assert.Equal(0, Vector3.Distance(new(1, 1, 0), Hand), 3);

        _animator.Node.Active = false;
        _animator.Node.Active = true;
        _host.Step();
        Assert.Equal(new(0, 1, 1), Hand);
    }

    [Fact]
    public void An_event_may_switch_its_own_animator_off()
    {
        // This handler runs after the recording one, so strike is listed before the node goes off,
        // and end is never reached.
        _animator.ClipEvent += _ => _animator.Node.Active = false;
        _animator.SetTrigger("attack");
        _host.Run(2);
        Assert.Equal(["strike"], _events);
    }
}
