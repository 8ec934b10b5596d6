using R3;

namespace Tolvane;

/// <summary>Labels that follow the values of one hero, until another hero is shown.</summary>
public sealed class LiveTexts : Component
{
    readonly CompositeDisposable bindings = [];

    public LiveTexts() => Own(bindings);

    /// <inheritdoc cref="Numbers.Plain(float)"/>
    public static string Plain(float value) => Numbers.Plain(value);

    public void Clear() => bindings.Clear();

    /// <summary>Shows each value as it comes, by whatever means the widget has.</summary>
    public void Follow<T>(Observable<T> value, Action<T> show) => bindings.Add(value.Subscribe(show));

    public void Bind(Label label, Observable<int> value, string before = "") =>
        bindings.Add(value.Subscribe(now => label.Text = before + Numbers.Plain(now)));

    public void Bind(Label label, Observable<float> value, string before = "", string after = "") =>
        bindings.Add(value.Subscribe(now => label.Text = before + Plain(now) + after));

    /// <summary>A stat's own value, and beside it what equipment and badges add, both as bare numbers.</summary>
    public void Bind(StatRow row, Observable<int> basis, Observable<int> bonus)
    {
        Bind(row.Value, basis);
        Bind(row.Bonus, bonus);
    }

    /// <inheritdoc cref="Bind(StatRow, Observable{int}, Observable{int})"/>
    public void Bind(StatRow row, Observable<float> basis, Observable<float> bonus, string unit = "")
    {
        Bind(row.Value, basis, after: unit);
        Bind(row.Bonus, bonus, after: unit);
    }
}
