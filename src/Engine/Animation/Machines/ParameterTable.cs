namespace Ostrevin.Engine.Animation.Machines;

enum ParameterKind
{
    Float,
    Int,
    Bool,
    Trigger,
}

/// <summary>A named value that steers a controller. Each animator keeps the values, as floats, in an array of its own.</summary>
sealed class Parameter(string name, ParameterKind kind, int index)
{
    public string Name => name;

    public ParameterKind Kind => kind;

    public int Index => index;

    public float Initial { get; set; }
}

/// <summary>The parameters of one controller.</summary>
sealed class ParameterTable(string controllerName)
{
    readonly Dictionary<string, Parameter> byName = [];

    /// <summary>The floats that clip curves write.</summary>
    public List<Parameter> CurveDriven { get; } = [];

    public Parameter Declare(string name, ParameterKind kind)
    {
        byName.TryAdd(name, new Parameter(name, kind, byName.Count));
        return Get(name, kind);
    }

    public Parameter? Find(string name) => byName.GetValueOrDefault(name);

    public Parameter Get(string name, ParameterKind kind)
    {
        var parameter = Find(name) ?? throw new KeyNotFoundException($"Controller \"{controllerName}\" has no {kind} \"{name}\".");
        return parameter.Kind == kind
            ? parameter
            : throw new InvalidOperationException($"\"{name}\" of controller \"{controllerName}\" is a {parameter.Kind}, not a {kind}.");
    }

    public float[] InitialValues()
    {
        var values = new float[byName.Count];
        foreach (var parameter in byName.Values)
        {
            values[parameter.Index] = parameter.Initial;
        }

        return values;
    }
}
