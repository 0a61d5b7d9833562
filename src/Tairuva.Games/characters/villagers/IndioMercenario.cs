/*
 * Decides at each talk whether Bira hands over the axe, opens his shop or only speaks. ShowDialog
 * arms at most one of GiveWeapons and ShowMart, since the first needs a hero without the axe and
 * the second a hero with it.
 */
namespace Tairuva;

/// <summary>Bira the trader, who hands over the axe once the boar is healed and keeps shop from then on.</summary>
public sealed class IndioMercenario : Villager
{
    private bool isAxeGiven;

    public override void ShowDialog()
    {
        base.ShowDialog();
        if (!_canTalk)
            return;
        OpenConversation();
        ConversationPanel.instance?.SpeakerName = "Bira";
        // Taken before any gift, so the talk that brings the axe still uses the ordinary passage
        // and the shop waits for a later one.
        var hasAxe = Gifts.HoldsGift(Gifts.Axe);
        if (!hasAxe && !isAxeGiven && Knows(StoryVariables.FinishedDemo))
        {
            Bridge.Quest(QuestsNames.GET_AXE_WITH_BIRA).Complete();
            RefreshQuestLog();
            Conversation.Arm(GiveWeapons);
        }
        var keepsShop = hasAxe && GameManager.instance is { FinishedDemo: true };
        Conversation.GoTo(keepsShop ? "BiraStore" : "Fala Do Vendedor");
        if (keepsShop)
            Conversation.Arm(ShowMart);
        Conversation.Speak(this);
    }

    public void GiveWeapons(string text)
    {
        // Remembered on this object, so it does not offer a second axe even if the first is no
        // longer held.
        isAxeGiven = true;
        Gifts.Give(Gifts.Axe, Rotation);
        PlayReport.Send("Completou quest do campo aberto", (TimeKey, PlayReport.Time));
        Conversation.Continue();
    }

    public void ShowMart(string text)
    {
        if (UIInterface.instance is { } ui)
            UIInterface.ShowModal(ui.martModal, 0, false);
        Conversation.Continue();
    }
}
