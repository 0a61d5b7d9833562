/// <summary>Shows its selection mark for three seconds.</summary>
public sealed class Pointer : Component
{
    private const string Mark = "SelectPrefab";
    private const float Seconds = 3;

    public bool IsShowingSelected;

    public void InitSelector()
    {
        Owner.SetActive(true);
        // A call while the mark is showing starts no second routine, so the three seconds are not
        // prolonged.
        if (!IsShowingSelected)
            Run(ShowSelector());
    }

    public IEnumerable<Wait> ShowSelector()
    {
        IsShowingSelected = true;
        Child(Mark)?.SetActive(true);
        yield return Wait.Seconds(Seconds);
        Child(Mark)?.SetActive(false);
        IsShowingSelected = false;
    }

    /// <summary>
    /// Follows the flag, since InitSelector may have run before the first frame.
    /// </summary>
    protected override void OnFirstFrame() => Child(Mark)?.SetActive(IsShowingSelected);
}
