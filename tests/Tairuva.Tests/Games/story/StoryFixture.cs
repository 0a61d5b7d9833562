namespace Tairuva.Tests;

/// <summary>Puts a story that is written in place into a test scene.</summary>
internal static class StoryFixture
{
    /// <summary>An object "Story" with the given passages (a YAML flow map's entries) and further components.</summary>
    public static string Yaml(string passages, string more = "") =>
        $$"""
            - name: Story
              ScriptedStory:
                autoPlay: false
                script:
                  languages: [en, pt]
                  variables: [lang, n, wait]
                  passages: { {{passages.ReplaceLineEndings(" ")}} }
              {{more}}
            """;

    public static string[] Lines(this TaleStory story) => [.. story.Text.Select(line => line.Text!)];
}
