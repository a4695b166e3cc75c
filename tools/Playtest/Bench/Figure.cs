namespace Playtest.Bench;

/// <summary>One measured figure beside its budget. Lower is better unless stated.</summary>
public sealed record Figure(string Name, double Value, double Budget, string Unit, bool HigherIsBetter = false)
{
    public bool WithinBudget => HigherIsBetter ? Value >= Budget : Value <= Budget;

    public override string ToString() =>
        $"{(WithinBudget ? "ok  " : "OVER")}  {Name, -58} {Value, 10:0.###} {Unit, -8} budget {(HigherIsBetter ? ">=" : "<=")} {Budget:0.###} {Unit}";
}
