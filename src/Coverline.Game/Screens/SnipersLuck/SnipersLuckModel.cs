namespace Models;

/// <summary>Runs a highlight round the prizes and pays the one that it stops on.</summary>
public sealed class SnipersLuckModel;
