/*
 * Tests how windows are created, shown, stacked and hidden, using small window types of its own.
 * The constructor registers templates named after Note and Aside, and the tests then ask for them
 * by type. Note records the text it holds at each OnShow, which tells a real showing from a
 * request that changed nothing.
 */
namespace Orvel.Tests;

public sealed class WindowManagerTests : TitleTest
{
    public WindowManagerTests()
    {
        Game.World.Content.Add(Template.FromCode(nameof(Note), () => Widget.Create<Note>().Node));
        Game.World.Content.Add(Template.FromCode(nameof(Aside), () => Widget.Create<Aside>().Node));
    }

    [Fact]
    public void A_shown_window_keeps_its_parameters_and_its_place_unless_a_rewrite_is_asked_for()
    {
        var note = Windows.Show<Note, string>("first");
        Windows.Show<ModalBlockerWindow>();
        Windows.Show<Note, string>("second");
        // The blocker, shown after Note, is still above it: showing Note again without a rewrite
        // did not raise it.
        Assert.False(Windows.IsLastActiveSibling<Note>());

        Windows.Show<Note, string>("third", rewriteIfAlreadyShown: true);
        Windows.Show<Aside>();
        // Aside was shown later, but it sets IgnoreAsSibling and so does not count as the last
        // one.
        Assert.True(Windows.IsLastActiveSibling<Note>());
        Assert.Equal(["first", "third"], note.Shown);
    }

    [Fact]
    public void A_window_is_made_once_and_again_only_after_it_is_destroyed()
    {
        Assert.Null(Windows.Get<Note>());
        var note = Windows.GetOrCreate<Note>();
        Assert.False(Windows.IsActive<Note>());
        Assert.Same(note, Windows.Show<Note>());

        Windows.Destroy<Note>();
        Assert.Null(Windows.Get<Note>());
        var second = Windows.Show<Note>();
        // Destroyed through its node this time, not through Windows, and the step lets that take
        // effect. The next Show must still make a third instance.
        second.Node.Destroy();
        Game.Step();
        Assert.Equal(3, new[] { note, second, Windows.Show<Note>() }.Distinct().Count());
    }

    [Fact]
    public void Back_hides_the_top_window_that_counts_and_hiding_all_leaves_none()
    {
        Windows.Show<Note>();
        Windows.Show<Aside>();
        Windows.HandleButtonBack();
        // Back passes over Aside, although it was shown last, and hides Note.
        Assert.Equal((false, true, true), (Windows.IsActive<Note>(), Windows.IsActive<Aside>(), Game.Sees("PLAY")));

        Windows.HideAll();
        Assert.DoesNotContain(Windows.Canvas.Node.Children, window => window.Active);
    }

    [Fact]
    public void A_wrong_type_is_refused_and_a_template_without_its_window_is_logged()
    {
        Assert.Contains("System.String", Assert.Throws<ArgumentException>(() => Windows.Show(typeof(string))).Message);

        // The template bears the window's name but builds a bare node, so the component lookup
        // fails.
        Game.World.Content.Add(Template.FromCode(nameof(Hollow), () => new Node()));
        Assert.Null(Windows.GetOrCreate(typeof(Hollow)));
        Game.Log.TakeError("There is not component \"Hollow\" on instance of \"Hollow\"");
    }

    private sealed class Note : Window, IUiWindow<Note, string>
    {
        private string _text = "";

        public List<string> Shown { get; } = [];

        public void SetParameters(string parameters) => _text = parameters;

        public override void OnShow() => Shown.Add(_text);
    }

    private sealed class Aside : Window
    {
        public override bool IgnoreAsSibling => true;
    }

    private sealed class Hollow : Window;
}
