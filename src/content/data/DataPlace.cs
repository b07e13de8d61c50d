namespace QuickVolley.Content;

/// <summary>A file under the data folder, and a field in it such as <c>data.t[2].area</c>.</summary>
public readonly record struct DataPlace(string File, string Field = "")
{
    public DataPlace Member(string name) =>
        this with { Field = Field == "" || name == "" ? Field + name : $"{Field}.{name}" };

    public DataPlace Item(int index) => this with { Field = $"{Field}[{index}]" };

    public override string ToString() => Field == "" ? File : $"{File}: {Field}";
}

/// <summary>Something that a designer has to mend.</summary>
public readonly record struct DataProblem(DataPlace Place, string Message)
{
    public override string ToString() => $"{Place}: {Message}";
}
