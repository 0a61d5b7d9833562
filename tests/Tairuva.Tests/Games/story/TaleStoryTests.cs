/*
 * Tests the scripted story engine: jumps, links, pauses, hooks, expressions, languages and the
 * rejection of bad scripts. Scripts are written in place and wrapped by StoryFixture.Yaml, which
 * declares the variables lang, n and wait and turns autoplay off, so nothing plays until GoTo is
 * called. Advance then follows a link by name or index. HookRecorder sits on the same object as
 * the story and logs the calls it receives.
 */
namespace Tairuva.Tests;

/// <summary>
/// The story finds these methods by name: passage, underscore, event. Renaming one silently
/// disconnects it.
/// </summary>
public sealed class HookRecorder : Component
{
    public List<string> Calls { get; } = [];
    public bool PausesOnExit { get; set; }

    /// <summary>
    /// Lower case on purpose: the name still matches passage A.
    /// </summary>
    public void a_enter() => Calls.Add("enter A");

    public void A_Update() => Calls.Add("update A");

    /// <summary>
    /// Falls back to the type's name for an output without text.
    /// </summary>
    public void A_Output(TaleOutput output) => Calls.Add(output.Text ?? output.GetType().Name);

    public void A_Done() => Calls.Add("done A");

    public void A_Exit()
    {
        Calls.Add("exit A");
        // Pausing here, while the passage is being left, holds up the jump to the next one.
        if (PausesOnExit)
            Get<TaleStory>()!.Pause();
    }

    /// <summary>
    /// A hook may be a coroutine; its entry is logged only once a second of game time has passed.
    /// </summary>
    public IEnumerable<Wait> B_Enter()
    {
        yield return Wait.Seconds(1);
        Calls.Add("a second into B");
    }
}

public sealed class TaleStoryTests
{
    /// <summary>
    /// A sets n to 7 and its link to B adds 1. B only leads back to A, and Stop has no links, so it
    /// ends the story.
    /// </summary>
    private const string Passages = """
        A: [{ say: one }, { set: { n: 7 } }, { say: two }, { link: B, set: { n: n + 1 } }, { link: Stop }],
        B: [{ link: A }],
        Stop: [{ say: over }]
        """;

    [Fact]
    public void A_jump_delivers_the_whole_passage_and_a_link_leads_on()
    {
        using var game = TestGame.With(StoryFixture.Yaml(Passages));
        var story = game.Find<TaleStory>();
        List<string?> heard = [];
        List<TaleStoryState> states = [];
        story.OnOutput += output => heard.Add(output!.Text ?? output.Name);
        story.OnStateChanged += states.Add;

        story.GoTo("A");
        // All outputs arrive within the GoTo call, with no frame run. The set step produces none,
        // while the two links are delivered as outputs too.
        Assert.Equal(["A", "one", "two", "B", "Stop"], heard);
        Assert.Null(story.PreviousPassageName);
        // Link names match regardless of case.
        story.Advance("b");

        Assert.Equal(("A", "B", 8), (story.PreviousPassageName, story.CurrentPassageName, story["n"].ToInt()));
        // The first two states belong to GoTo, which has no passage to leave; Exiting appears only
        // once Advance leaves A.
        Assert.Equal(
            [
                TaleStoryState.Playing,
                TaleStoryState.Idle,
                TaleStoryState.Exiting,
                TaleStoryState.Playing,
                TaleStoryState.Idle,
            ],
            states
        );
    }

    [Fact]
    public void A_passage_without_links_completes_the_story_until_it_is_reset()
    {
        using var game = TestGame.With(StoryFixture.Yaml(Passages));
        var story = game.Find<TaleStory>();
        story.GoTo("A");
        // Indexes start at 0, so this follows the link to Stop.
        story.Advance(1);

        Assert.StartsWith(
            "The story is complete.",
            Assert.Throws<InvalidOperationException>(() => story.GoTo("A")).Message
        );
        story.Reset();
        // Reset clears the variables as well: n was 7 and now holds no value at all.
        Assert.Null(story["n"].GetInnerType());
        story.GoTo("B");
    }

    [Fact]
    public void Naming_what_does_not_exist_fails_and_leaves_the_story_as_it_was()
    {
        using var game = TestGame.With(StoryFixture.Yaml(Passages));
        var story = game.Find<TaleStory>();
        story.GoTo("A");

        Assert.Equal("Passage 'Z' does not exist.", Assert.ThrowsAny<Exception>(() => story.GoTo("Z")).Message);
        Assert.Equal(
            "There is no available link with the name 'Z'.",
            Assert.Throws<KeyNotFoundException>(() => story.Advance("Z")).Message
        );
        Assert.Equal(
            "There is no variable with the name 'z'.",
            Assert.Throws<KeyNotFoundException>(() => story["z"] = 1).Message
        );
        // An idle story can be neither paused nor resumed.
        Assert.Throws<InvalidOperationException>(story.Pause);
        Assert.Throws<InvalidOperationException>(story.Resume);

        Assert.Equal(["one", "two"], story.Lines());
        // The link still works, so none of the failed calls above has disturbed the current
        // passage.
        story.Advance("B");
    }

    [Fact]
    public void A_pause_stops_the_body_between_two_outputs()
    {
        using var game = TestGame.With(StoryFixture.Yaml(Passages));
        var story = game.Find<TaleStory>();
        story.OnOutput += output =>
        {
            if (output?.Text == "one")
                story.Pause();
        };

        story.GoTo("A");
        // The pause falls between "one" and the step that sets n, so n still reads 0. Resume then
        // runs the rest of the body at once and n becomes 7.
        Assert.Equal((TaleStoryState.Paused, 0), (story.State, story["n"].ToInt()));
        Assert.Throws<InvalidOperationException>(() => story.GoTo("B"));
        story.Resume();
        Assert.Equal((TaleStoryState.Idle, 7), (story.State, story["n"].ToInt()));
    }

    [Fact]
    public void Hooks_are_called_by_name_and_one_that_pauses_holds_the_jump_back()
    {
        using var game = TestGame.With(StoryFixture.Yaml(Passages, "HookRecorder: { PausesOnExit: true }"));
        var (story, hooks) = (game.Find<TaleStory>(), game.Find<HookRecorder>());
        game.RunFrames();

        story.GoTo("A");
        // Without this frame "update A" would be missing from the log.
        game.RunFrames();
        story.Advance("B");
        // The exit hook has run and paused the story, so the jump to B has not yet happened.
        Assert.Equal("A", story.CurrentPassageName);
        story.Resume();
        // Slightly more than the one second that B_Enter waits.
        game.RunSeconds(1.1f);

        Assert.Equal(
            ["enter A", "one", "two", "B", "Stop", "done A", "update A", "exit A", "a second into B"],
            hooks.Calls
        );
    }

    [Fact]
    public void A_passage_shown_in_place_gets_its_parameters_and_is_not_visited()
    {
        const string passages = """
            A: [{ show: Inner, with: [5] }, { set: { wait: "visited('Inner') + visited()" } }, { link: A }],
            Inner: [{ show: Innermost, with: [100] }, { set: { n: parameter(0) + parameter(2) } }],
            Innermost: [{ say: deep }]
            """;
        using var game = TestGame.With(StoryFixture.Yaml(passages));
        var story = game.Find<TaleStory>();
        story.GoTo("A");

        Assert.Equal(["deep"], story.Lines());
        // The visit to A counts 1 and the shown Inner counts 0.
        Assert.Equal(1, story["wait"].ToInt());
        Assert.Equal(2, story["n"].ToInt() % 5);
        // Parameters belong to the shown passage only and are gone once control is back in A.
        Assert.Null(story.PassageParameters);
    }

    /// <summary>
    /// "pt-BR" falls to the script's pt. German is not among its languages, so "de-DE" gets en, the
    /// first one listed.
    /// </summary>
    [Theory]
    [InlineData("pt-BR", "olá", "tchau")]
    [InlineData("de-DE", "hello", "bye")]
    public void Pages_follow_each_other_in_the_story_s_language(string lang, string first, string second)
    {
        // An unset n counts as 0, so both halves of the condition are false and C is taken.
        const string passages = """
            A: [{ first: { "n > 3 or not n == 0 and true": B, else: C } }],
            B: [{ say: wrong }],
            C: [{ page: { en: hello, pt: olá } }, { say: { en: bye, pt: tchau } }]
            """;
        using var game = TestGame.With(StoryFixture.Yaml(passages));
        var story = game.Find<TaleStory>();
        story["lang"] = lang;

        story.GoTo("A");
        Assert.Equal([first], story.Lines());
        // A page break acts as a link, and following it replaces the earlier text instead of
        // adding to it.
        story.Advance(0);
        Assert.Equal([second], story.Lines());
    }

    /// <summary>
    /// The faults surface while the scene loads, before any passage is played. A text given per
    /// language must cover every declared language.
    /// </summary>
    [Theory]
    [InlineData("A: [{ link: Z }]", "no passage 'Z'")]
    [InlineData("A: [{ if: z }]", "no variable 'z'")]
    [InlineData("A: [{ if: n n }]", "did not expect 'n'")]
    [InlineData("A: [{ say: { en: hello } }]", "'pt' is missing")]
    [InlineData("A: [{ shout: hello }]", "'shout' is not a step")]
    public void A_faulty_script_is_rejected(string passages, string fault) =>
        Assert.Contains(fault, Assert.ThrowsAny<Exception>(() => TestGame.With(StoryFixture.Yaml(passages))).Message);

    [Fact]
    public void Links_are_equal_whatever_their_names_and_hash_alike()
    {
        // The first two differ only in name and merge into one; the third differs in its last
        // argument and stays separate.
        HashSet<TaleLink> links =
        [
            new("a", "Go", "B", null, "x"),
            new("b", "Go", "B", null, "x"),
            new("a", "Go", "B", null, "y"),
        ];
        Assert.Equal(2, links.Count);
    }

    [Fact]
    public void A_passage_can_ask_about_the_story_so_far_and_does_not_wait_for_a_slow_hook()
    {
        // The pieces join as text: previous "A", passage "Intro", 1 turn, then 4 and x. Equal
        // bounds and a single choice make the random functions predictable.
        const string passages = """
            A: [{ link: Intro }],
            Intro: [{ set: { lang: "previous() + passage() + turns() + random(4, 4) + either('x')" } }, { say: done }]
            """;
        using var game = TestGame.With(StoryFixture.Yaml(passages, "TaleHooks: {}"));
        var story = game.Find<TaleStory>();
        story.GoTo("A");
        story.Advance(0);
        // Read straight after Advance with no frame run, so completion cannot have waited for a
        // hook that needs time.
        Assert.Equal(("AIntro14x", TaleStoryState.Complete), (story["lang"].ToString(), story.State));
    }
}
