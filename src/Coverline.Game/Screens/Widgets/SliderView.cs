namespace Views;

/// <summary>A slider as its value.</summary>
public sealed class SliderView : ElementView<Slider, float>
{
    public override float Value { get => Component!.Value; set => Component!.Value = value; }
}
