namespace Hearthline;

/// <summary>
/// A label over the world that rises and counts up an amount just gained, then empties. One per currency; a new gain
/// on the same label starts over, counting on from where the last one stopped.
/// </summary>
public sealed class GetCurrencyUI : Component
{
    private const float StartDelay = 0.25f;
    private const float RiseSeconds = 0.5f;
    private const float HoldSeconds = 0.5f;

    private bool _isGetTarget;

    /// <summary>The label that shows the gain.</summary>
    public required Label _text { get; init; }

    /// <summary>What stands before the number, such as "+".</summary>
    public string _getSymbolString { get; init; } = "";

    public ECurrencyType _currencyType { get; init; }

    /// <summary>The value shown while counting.</summary>
    public int GetValue { get; set; }

    public int TargetValue { get; private set; }

    public bool IsCounting => _isGetTarget;

    public void SetText(string text)
    {
        if (string.IsNullOrEmpty(text))
            _text.SetText(ReadOnlySpan<char>.Empty);
        else
            _text.Text = _getSymbolString + text;
    }

    /// <summary>0 or less empties the label.</summary>
    public void SetText(int value)
    {
        if (value <= 0)
            _text.SetText(ReadOnlySpan<char>.Empty);
        else
            Helper.SetCountText(value, _text, _getSymbolString);
    }

    /// <summary>Shows a gain, cutting short the one still showing.</summary>
    public void CoroutineCheck(int value, float startPosY, float endPosY)
    {
        RestartRoutine(nameof(Show), Show(value, startPosY, endPosY));
    }

    protected override void OnUpdate()
    {
        if (_isGetTarget)
            SetText(GetValue);
    }

    protected override void OnDisable() => _isGetTarget = false;

    private IEnumerator<Wait> Show(int value, float startPosY, float endPosY)
    {
        yield return Yielders.WaitForSeconds(StartDelay);
        Owner.KillTweens();
        Tween.KillByTarget(this);
        Owner.LocalPosition = new Vector3(0f, startPosY, 0f);
        Owner.TweenLocalPosition(Axis.Y, endPosY, RiseSeconds);
        TargetValue = value;
        _isGetTarget = true;
        Tween.Value(GetValue, TargetValue, RiseSeconds, count => GetValue = (int)MathF.Round(count)).Target(this);
        yield return Yielders.WaitForSeconds(HoldSeconds);
        GetValue = 0;
        _isGetTarget = false;
        SetText(value);
        yield return Yielders.WaitForSeconds(HoldSeconds);
        SetText("");
    }
}
