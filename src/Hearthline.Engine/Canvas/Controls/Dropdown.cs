namespace Hearthline.Engine;

/// <summary>Shows one of several options, and a list of them all when it is clicked.</summary>
public sealed class Dropdown : Control
{
    private readonly List<SceneObject> _rows = [];
    private int _value;

    /// <summary>Raised by a choice, and by setting <see cref="Value"/> to another index.</summary>
    public event Action<int>? ValueChanged;

    public required Label Caption { get; init; }

    /// <summary>Shown while it is open. A click on any part of it that is not a control closes it.</summary>
    public required SceneObject List { get; init; }

    /// <summary>Adds the row for an option to the list, given its text and whether it is the chosen one.</summary>
    public required Func<string, bool, Button> AddRow { get; init; }

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            Close();
            SetWithoutNotify(_value);
        }
    } = [];

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get => _value;
        set
        {
            int before = _value;
            SetWithoutNotify(value);
            if (_value != before)
                Callback.Run(ValueChanged, _value);
        }
    }

    public bool IsOpen => List.ActiveSelf;

    public void SetWithoutNotify(int index)
    {
        _value = Math.Clamp(index, 0, Math.Max(0, Options.Count - 1));
        Caption.Text = Options.Count > 0 ? Options[_value] : "";
    }

    public void Close()
    {
        List.SetActive(false);
        foreach (SceneObject row in _rows)
        {
            row.SetActive(false);
            row.Destroy();
        }
        _rows.Clear();
    }

    protected override void OnDisable() => Close();

    protected internal override void OnClick(PointerEvent pointer)
    {
        if (IsOpen)
            Close();
        else
            Open();
    }

    private void Open()
    {
        for (int i = 0; i < Options.Count; i++)
        {
            int index = i;
            Button row = AddRow(Options[index], index == _value);
            row.Clicked += () =>
            {
                Close();
                Value = index;
            };
            _rows.Add(row.Owner);
        }
        List.SetActive(true);
        // A long list opens where the chosen option can be seen, not at its top.
        if (_rows.Count > _value && List.GetInChildren<ScrollView>() is { } view && _rows[_value] is RectObject chosen)
        {
            (List as RectObject)?.UpdateLayout();
            view.Reveal(chosen);
        }
    }
}
