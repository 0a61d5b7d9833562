/// <summary>A picture that goes away two seconds after it is touched.</summary>
public class ForceClose : Component
{
    private const float Seconds = 2;

    public IEnumerable<Wait> WaitToClose()
    {
        yield return Wait.Seconds(Seconds);
        Get<Image>()?.Enabled = false;
    }

    protected override void OnPointerDown(PointerEvent pointer) => Run(WaitToClose());

    protected override void OnDrag(PointerEvent pointer) => Run(WaitToClose());
}
