namespace Plumora.Sdk.TavikSdk;

// The list of verdicts. It uses no art and no scene, so that it shows in any game and at any time.
public sealed partial class TavikSdkInspector
{
    internal const int SortingOrder = 10000;

    // The screen is laid out at half the stage's size, which makes its button large enough to tap.
    const float Zoom = 2;
    const int LeftMargin = 20, TopMargin = 100, RowHeight = 80, Indent = 20, FontSize = 28, RemarkSize = 17;

    static float RowWidth => Stage.Size.X / Zoom - 50;

    public static LoadingIndicatorWithoutComponent ShowLoadingIndicator()
    {
        var spinner = new LoadingIndicatorWithoutComponent();
        spinner.StartLoading();
        return spinner;
    }

    public static void HideLoadingIndicator(LoadingIndicatorWithoutComponent spinner) => spinner.StopLoading();

    public void ShowInfo()
    {
        var checks = Validate();
        var spinner = ShowLoadingIndicator();
        checks.ContinueOnMainThread(done =>
        {
            ShowResults(done.Result);
            HideLoadingIndicator(spinner);
        });
    }

    /// <returns>The number of rows that were built beneath this one.</returns>
    static int CreateItem(Node content, LibRequiredDataValidateResult row, int left, int top, int height, int index, int depth)
    {
        var label = Lettering(row.Name, row.IsValid ? Color.Green : Color.Red);
        (label.Weight, label.Slant) = row.IsValid ? (0, 0) : (1, 0.2f);
        var item = content.AddChild(new Node($"Item {row.Name}").Sized(RowWidth, height).With(label))
            .Docked(Anchor.TopLeft, left + Indent * depth, -(top + height * index));
        LogInfo(string.Join(" , ",
            $"createItem {row.Name}", index, depth, Stage.Size.X, Stage.Size.Y, Stage.Dpi, item.AnchorMin, item.AnchorMax));

        var beneath = 0;
        foreach (var dependency in row.deps)
        {
            beneath += 1 + CreateItem(content, dependency, left, top, height, index + beneath + 1, depth + 1);
        }

        return beneath;
    }

    static void CreateCloseButton(Node canvas) => canvas.AddChild(
        new Node("CloseButton",
                new Node("ButtonText").Stretched().With(new Label("Close") { FontSize = FontSize, Color = Color.Black }))
            .Sized(100, 50)
            .Docked(Anchor.TopRight, -30, -30)
            .With(new Image(Sprite.Solid) { Color = Color.Green })
            .With(new Button(canvas.Destroy)));

    // Pure red is hardly brighter than the grey behind it, so the letters get an edge.
    static Label Lettering(string text, Color color, int size = FontSize) =>
        new(text) { Color = color, FontSize = size, MinFontSize = 15, Alignment = Anchor.Left, TakesTags = false, Outline = 2 };

    void ShowResults(List<LibRequiredDataValidateResult> rows)
    {
        var content = new Node("Content");
        var index = 0;
        foreach (var row in rows)
        {
            index += 1 + CreateItem(content, row, LeftMargin, TopMargin, RowHeight, index, depth: 0);
        }

        if (requiredData is null)
        {
            content.AddChild(new Node("Remark").Sized(RowWidth, RowHeight).Docked(Anchor.BottomLeft, LeftMargin))
                .With(Lettering($"No libraries were checked: {whyNoList}", Color.White, RemarkSize));
        }

        var size = Stage.Size / Zoom;
        var viewport = new Node("Viewport").Stretched().With(new Image(Sprite.Solid) { Color = Color.Grey })
            .With(new ScrollView(content.Sized(size.X, TopMargin + RowHeight * (index + 1))));
        var canvas = Node.Canvas("Canvas", SortingOrder, new Node("ScrollView", viewport).Stretched()).Sized(size).Scaled(Zoom);
        CreateCloseButton(canvas);
        Director.Scene.AddChild(canvas);
    }
}
