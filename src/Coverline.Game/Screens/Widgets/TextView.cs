namespace Views;

/// <summary>A label that sets each value between a fixed beginning and end.</summary>
public sealed class TextView : ElementView<Label, string>
{
    public string Prefix = "";
    public string Postfix = "";

    public override string Value { get => Component!.Text; set => Component!.Text = Prefix + value + Postfix; }
}
