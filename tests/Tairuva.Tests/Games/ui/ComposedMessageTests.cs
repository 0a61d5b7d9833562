/*
 * Composes the messages that name an item, for each item of the database in each language, and has
 * Sentences.FaultsOf look for what breaks them as sentences. A second test feeds that reader fixed
 * messages with known fault counts, so that an empty list of faults in the first one means
 * something. The first test changes the Translator's locale and has to set it back.
 */
namespace Tairuva.Tests;

public sealed class ComposedMessageTests
{
    public static TheoryData<string> Locales => [.. Languages.All];

    [Theory]
    [MemberData(nameof(Locales))]
    public void Every_message_made_with_an_item_reads_as_a_sentence(string locale)
    {
        using var yard = new Yard();
        var ui = UIInterface.instance!;
        Translator.SetLocale(locale);
        // Faults are gathered rather than asserted one at a time, so one failing run lists them
        // all.
        var faults = new List<string>();
        foreach (var entry in Assets.Load<ItemDataBaseList>(ItemDataBaseList.Path).itemList)
        {
            var item = entry.itemModel!.Spawn().Get<ItemBhvrBase>()!;
            var (name, description) = ui.Describe(item);
            void Read(string message, params string[] inserted) =>
                faults.AddRange(Sentences.FaultsOf(locale, message, inserted).Select(fault => $"{message}: {fault}"));

            // Yard.Message has to be read right after the call that shows it, before the next call
            // puts up another.
            ui.NewItemCrafted(item);
            Read(Yard.Message, name, description);
            ui.KeyItemCatched(item);
            Read(Yard.Message, name, description);
            ui.KeyItemReceived(item);
            Read(Yard.Message, name, description);
            Read(ItemQuestion.About(ItemQuestion.Use, name), name);
            Read(ItemQuestion.About(Mart.BuyQuestion, name), name);
            ui.ShowFound(item, 1);
            faults.AddRange(Sentences.FaultsOf(locale, ui.ItemUI!.Text, caption: true, name));
        }
        // Goes before the assertion, which throws on a fault and would leave another language set
        // for later tests.
        Translator.SetLocale(Languages.English);
        Assert.Equal("", string.Join("\n", faults));
    }

    [Theory]
    [InlineData("en-US", "Congratulations! You have created Half-made cure that is It still needs a tooth.", 2)]
    [InlineData("en-US", "Do you want to use Apple ?", 2)]
    [InlineData("en-US", "You have made: <b>Half-made cure</b>\nIt still needs a tooth.", 0)]
    [InlineData("en-US", "You have made: <b>Half-made cure\nIt still needs a tooth.", 1)]
    [InlineData("en-US", "Use the the <b>Apple</b>?", 1)]
    [InlineData("fr-FR", "Utiliser <b>Pomme</b> ?", 0)]
    [InlineData("fr-FR", "Utiliser <b>Pomme</b>?", 1)]
    [InlineData("es-ES", "Usar <b>Manzana</b>?", 1)]
    [InlineData("pt-BR", "Você criou: <b>Cura</b>\no remédio", 2)]
    public void The_reader_finds_what_breaks_a_sentence(string locale, string message, int faults)
    {
        // The reader is told just those parts that occur in the message. In the French rows the
        // space before the question mark decides: with it 0 faults, without it 1.
        string[] inserted = ["Half-made cure", "It still needs a tooth.", "Apple", "Pomme", "Manzana", "Cura"];
        Assert.Equal(
            faults,
            Sentences.FaultsOf(locale, message, [.. inserted.Where(part => message.Contains(part))]).Count
        );
    }
}
