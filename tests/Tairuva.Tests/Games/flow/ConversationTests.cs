/*
 * Checks what the story hands to the conversation box, how the typewriter reveals it, and what the
 * villagers say. A test first builds a scene, from short YAML pieces or with PlayScene, because
 * the static instances it then reads, such as Story.instance and TairuvaConversation.instance,
 * belong to the running game. It moves the story with GoTo and Advance or the box with taps, lets
 * frames or seconds pass, and compares the text. Text speed and clock scale are static too, so the
 * timing tests set them before they measure.
 */
namespace Tairuva.Tests;

public sealed class ConversationTests
{
    /// <summary>
    /// The label sits on the same object as the conversation, so the path "." makes txt point at
    /// its own neighbour.
    /// </summary>
    private const string Box = "- { name: Box, Label: {}, TairuvaConversation: { txt: . } }";

    [Fact]
    public void The_bridge_offers_the_last_line_and_the_links_of_the_current_passage()
    {
        // A ends its spoken lines with an empty one, so that the last line and the last line with
        // words differ. B says nothing and has one link, whose name differs from its target.
        const string passages =
            """A: [{ say: one }, { say: two }, { say: "" }, { link: B }, { link: A }], B: [{ link: The End, to: A }]""";
        using var game = TestGame.With(StoryFixture.Yaml(passages, "Story: { story: . }"), Box);
        var bridge = Story.instance!;
        bridge.story!.GoTo("A");
        Assert.Equal(["two"], bridge.CurrentText);
        Assert.Equal(["B", "A"], bridge.Answers);

        // The argument is not the name of a link: although A also links to itself, the story
        // follows the first link and lands in B. As B has no line of its own, "two" stays as the
        // current text while the answers change.
        TairuvaConversation.instance!.SkipToNextText("A");
        Assert.Equal(["two"], bridge.CurrentText);
        Assert.Equal(["The End"], bridge.Answers);
        // The link called The End points at A, yet following it leads to the credits scene. The
        // change of scene needs frames to run before the name can be checked.
        TairuvaConversation.instance.SkipToNextText("");
        game.RunFrames();
        Assert.Equal(nameof(Scenes.Credits), Scene.Name);
    }

    [Fact]
    public void The_typewriter_keeps_the_text_speed_and_stands_still_in_a_pause()
    {
        using var game = TestGame.With(Box);
        var box = game.Find<TairuvaConversation>();
        Configuration.TextSpeed = 3;
        // Ten letters are visible here, four before the bold pair and four after it. The tags must
        // not count as letters, which the final Reveal of 10 confirms.
        ConversationPanel.Speak(box, ["0123<b>45</b>6789"]);
        game.RunSeconds(0.55f);
        // Two more seconds pass with the clock at zero. At the pace of four or five letters in
        // 0.55 seconds, a typewriter that ignored the pause would be through all ten by then.
        Clock.Scale = 0;
        game.RunSeconds(2);
        Assert.InRange(box.txt!.Reveal, 4, 5);

        Clock.Scale = 1;
        // The remaining five or six letters must arrive within 0.8 seconds, so the pause may
        // neither lose letters nor slow the typing afterwards.
        game.RunUntil(() => !box.isAnimating, 0.8f);
        Assert.Equal(10, box.txt.Reveal);
    }

    [Fact]
    public void One_press_opens_a_sign_one_while_it_types_shows_it_whole_and_the_next_closes_it()
    {
        // The sign stands 1.5 units ahead of the hero, near enough for the first press of Space to
        // reach it.
        using var game = PlayScene.Start(
            "- { template: Prefabs/Props/Sign, with: { text: Sign_GLADE_FRUIT }, at: [0, 0, 1.5] }"
        );
        var text = Translator.Translate("Sign_GLADE_FRUIT");
        var label = TairuvaConversation.instance!.txt!;
        game.Tap(Key.Space);
        game.RunFrames(5);
        Assert.Equal(text, label.Text);
        Assert.True(TairuvaConversation.IsOpen && !Autopilot.HasControl);
        // A Reveal below the shown length proves that the typing is still going on. Without this
        // check the second press might meet a finished text and close the sign instead of
        // completing it.
        Assert.InRange(label.Reveal, 0, label.ShownLength - 1);

        game.Tap(Key.Space);
        game.RunFrames(5);
        // Reveal is -1 when a press has shown the text whole, unlike a text typed to its end,
        // which stops at its letter count.
        Assert.True(TairuvaConversation.IsOpen && label.Text == text && label.Reveal == -1);

        game.Tap(Key.Space);
        game.RunFrames(5);
        Assert.True(Autopilot.HasControl);
    }

    [Fact]
    public void Untouched_text_speed_types_eighty_letters_within_a_second()
    {
        using var game = TestGame.With(Box);
        var box = game.Find<TairuvaConversation>();
        // Zero is the untouched setting and must be quick: eighty letters in a second, where speed
        // 3 manages fewer than ten.
        Configuration.TextSpeed = 0;
        ConversationPanel.Speak(box, [new string('a', 80)]);
        game.RunSeconds(1);
        Assert.False(box.IsTyping);
    }

    [Theory]
    [InlineData(nameof(Scenes.StageTwo), "north-west corner of the village")]
    [InlineData(nameof(Scenes.StageOne), "north of the glade")]
    public void The_way_to_the_shaman_is_told_from_where_it_is_said(string place, string way)
    {
        // Both cases load the same content and differ in the scene's name alone, so the directions
        // must depend on that name.
        using var game = TestGame.Empty().Load(place, "- include: Scenes/Shared/Tale");
        game.RunFrames();
        Story.instance!.story!.GoTo("ToEndi");
        Assert.Contains(way, Assert.Single(Story.instance.CurrentText));
    }

    // Any villager may point the way, but the shaman's words about his warm cure are his alone.
    [Theory]
    [InlineData("WhatNext", 0, "while the cure is still warm")]
    [InlineData("UbiruCutscene", 1, "these old legs")]
    public void Once_the_cure_is_made_the_wanderer_sends_the_hero_on_in_words_of_his_own(
        string node,
        int pages,
        string words
    )
    {
        using var game = TestGame.With("- { name: Story, template: Prefabs/Managers/Story }");
        game.RunFrames();
        // The quest has to be complete before GoTo, since the words looked for belong to the time
        // after the cure.
        Story.instance!.Quest(QuestsNames.GET_RAMAINING_ITENS_IN_CAVE).Complete();
        Story.instance.story!.GoTo(node);
        // WhatNext is checked on the page it opens with, while UbiruCutscene has to be advanced
        // once to reach the words.
        for (var page = 0; page < pages; page++)
            Story.instance.story.Advance(0);
        Assert.Contains(words, Assert.Single(Story.instance.CurrentText));
    }

    // Everyone who points out the long road east says it in words of their own, and each names its three steps.
    [Theory]
    [InlineData("en", "open field", "bucket", "old stones")]
    [InlineData("pt", "campo aberto", "balde", "pedras antigas")]
    [InlineData("fr", "prairie", "seau", "vieilles pierres")]
    [InlineData("es", "campo abierto", "cubo", "piedras antiguas")]
    public void Each_villager_points_out_the_road_to_the_old_stones_in_words_of_their_own(
        string language,
        params string[] steps
    )
    {
        using var game = PlayScene.Start();
        var story = Story.instance!;
        // The language is set as a variable of the story, before any passage is entered.
        story["lang"] = language;
        var said = new List<string>();
        foreach (var speaker in new[] { "Moacir", "Ojibe", "Kauê", "Obiru", "Jaci", "Ivair", "Bira" })
        {
            // The speaker must be named before GoTo, because all seven enter the same passage and
            // the name is what sets their lines apart.
            ConversationPanel.instance!.SpeakerName = speaker;
            story.story!.GoTo("ToTheDungeon");
            var line = Assert.Single(story.CurrentText);
            Assert.All(steps, step => Assert.Contains(step, line));
            said.Add(line);
        }
        // Seven lines were collected, so two speakers sharing a sentence would leave six distinct
        // ones and fail.
        Assert.Equal(said.Count, said.Distinct().Count());
    }

    [Fact]
    public void Every_line_of_the_villagers_fits_the_dialogue_box()
    {
        using var game = PlayScene.Start();
        // The panel is opened and given frames first, so that the label is measured in a box that
        // is on screen.
        ConversationPanel.ActivePanel(true);
        game.RunFrames();
        var label = TairuvaConversation.instance!.txt!;
        foreach (var (line, _) in Assets.Load<StoryScript>("Stories/Conversations").Lines)
        {
            label.Text = line;
            // The line doubles as the failure message and so names the text that is too long.
            Assert.False(label.Overflows, line);
        }
    }
}
