/*
 * Exercises a window manager through showing, hiding, destroying and going back. The constructor
 * adds a template for each private window type to the game's content, then builds a separate
 * manager and injects a provider made from that content. xUnit constructs the class anew for each
 * test, so windows made in one test are absent in the next. Order matters in the constructor: the
 * templates must be in the content before the provider is created from it.
 */
namespace Orvel.Tests;

public sealed class WindowManagerTests : TitleTest
{
    private readonly UiWindowsManager _ui;

    public WindowManagerTests()
    {
        var content = Game.World.Content;
        content.Add(Template.FromCode(nameof(Note), () => Widget.Create<Note>().Node));
        content.Add(Template.FromCode(nameof(Aside), () => Widget.Create<Aside>().Node));
        // The node carries no Hollow component, which is what makes the last test's creation fail.
        content.Add(Template.FromCode(nameof(Hollow), () => new Node()));

        // The game's own manager knows only the templates that were there when it started.
        _ui = Game.Resolver.Create<UiWindowsManager>();
        _ui.Inject(
            new CompositeResourceProvider(ByResourcesResourceProvider.CreateFromGennedResMap(content)),
            Game.Resolver
        );
    }

    [Fact]
    public void A_shown_window_keeps_its_parameters_and_its_place_unless_a_rewrite_is_asked_for()
    {
        var note = _ui.Show<Note, string>("first");
        _ui.Show<ModalBlockerWindow>();
        // Without the rewrite flag this call neither stores "second" nor lifts Note above the
        // blocker, so the text is missing from Shown below.
        _ui.Show<Note, string>("second");
        Assert.False(_ui.IsLastActiveSibling<Note>());

        _ui.Show<Note, string>("third", rewriteIfAlreadyShown: true);
        // Aside opens on top but sets IgnoreAsSibling, so Note still counts as the last one.
        _ui.Show<Aside>();
        Assert.True(_ui.IsLastActiveSibling<Note>());
        Assert.Equal(["first", "third"], note.Shown);
    }

    [Fact]
    public void A_window_is_made_once_and_again_only_after_it_is_destroyed()
    {
        Assert.Null(_ui.Get<Note>());
        var note = _ui.GetOrCreate<Note>();
        Assert.False(_ui.IsActive<Note>());
        Assert.Same(note, _ui.Show<Note>());

        _ui.Destroy<Note>();
        Assert.Null(_ui.Get<Note>());
        var second = _ui.Show<Note>();
        // Destroying the node goes around the manager, which must notice it and build a third
        // instance on the next Show.
        second.Node.Destroy();
        Game.Step();
        Assert.Equal(3, new[] { note, second, _ui.Show<Note>() }.Distinct().Count());
    }

    [Fact]
    public void Back_hides_the_top_window_that_counts_and_hiding_all_leaves_none()
    {
        _ui.Show<ModalBlockerWindow>();
        _ui.Show<Note>();
        _ui.Show<Aside>();
        // Aside is topmost but ignored, so the step back falls to Note beneath it.
        _ui.HandleButtonBack();
        Assert.Equal(
            (false, true, true),
            (_ui.IsActive<Note>(), _ui.IsActive<Aside>(), _ui.IsActive<ModalBlockerWindow>())
        );

        _ui.HideAll();
        Assert.DoesNotContain(_ui.Canvas.Node.Children, window => window.Active);
    }

    [Fact]
    public void A_wrong_type_is_refused_and_a_template_without_its_window_is_logged()
    {
        Assert.Contains("System.String", Assert.Throws<ArgumentException>(() => _ui.Show(typeof(string))).Message);

        Assert.Null(_ui.GetOrCreate(typeof(Hollow)));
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
