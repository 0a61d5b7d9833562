/// <summary>Shows the blacksmith's contract window while the pointer is over this area.</summary>
public class QuestWindowCtrl : Component
{
    public bool mouse_over;

    protected override void OnPointerEnter(PointerEvent pointer)
    {
        mouse_over = true;
        Log.Info("Mouse enter");
    }

    protected override void OnPointerExit(PointerEvent pointer)
    {
        mouse_over = false;
        Log.Info("Mouse exit");
    }

    protected override void OnFrame() => StelvaneAssets.Trovask.UIInterface.instance?.questModal?.SetActive(mouse_over);
}
