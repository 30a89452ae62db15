/*
 * Builds the demo's canvas once, with a stick, an info button and a popup filled from Greetings.
 * The chef reads the stick through Stick. OpenPopup switches the popup on, and is reached both
 * from the button and from the mat in the room.
 */
namespace Hearthline.Content;

/// <summary>The demo's stick, and a popup that greets in four scripts.</summary>
internal sealed class DemoScreen
{
    private static readonly string[] Greetings =
    [
        "Fresh from the oven!",
        "طازجة من الفرن!",
        "สดใหม่จากเตา!",
        "화덕에서 갓 나왔어요!",
    ];

    private static readonly ModelSprite Oven = new(
        "demo-oven",
        () =>
        {
            var holder = new SceneObject("Oven");
            holder.AddModel(DemoProps.Oven);
            return holder;
        }
    );

    private readonly PopupParts _popup;

    public DemoScreen(SceneObject root)
    {
        RectObject canvas = root.AddChild(Ui.Canvas("Screen"));
        Stick = canvas.Stick();
        // OpenPopup reads _popup only when it runs, so it can be attached before the popup is
        // built.
        canvas.RoundButton(Icons.Info, Palette.Ad).At(Anchor.TopRight, -Theme.Margin, -Theme.Margin).OnClick(OpenPopup);

        _popup = canvas.Popup(titleKey: null);
        _popup.Title.Text = "Hearthline";
        _popup.Body.Well().Icon(Oven, size: 256f);
        foreach (string greeting in Greetings)
            _popup.Body.Label(TextStyle.Heading, greeting);
    }

    public Joystick Stick { get; }

    public void OpenPopup() => _popup.Root.SetActive(true);
}
