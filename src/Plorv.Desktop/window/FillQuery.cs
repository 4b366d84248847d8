namespace Plorv.Desktop;

/// <summary>An OpenGL query of the samples that pass to the picture: with no depth or stencil test in the way, every
/// pixel a draw fills, offscreen ones too.</summary>
sealed unsafe class FillQuery
{
    const uint samplesPassed = 0x8914;
    const uint queryResult = 0x8866;

    readonly delegate* unmanaged<int, uint*, void> genQueries;
    readonly delegate* unmanaged<int, uint*, void> deleteQueries;
    readonly delegate* unmanaged<uint, uint, void> beginQuery;
    readonly delegate* unmanaged<uint, void> endQuery;
    readonly delegate* unmanaged<uint, uint, ulong*, void> getResult;

    FillQuery(nint gen, nint delete, nint begin, nint end, nint result)
    {
        genQueries = (delegate* unmanaged<int, uint*, void>)gen;
        deleteQueries = (delegate* unmanaged<int, uint*, void>)delete;
        beginQuery = (delegate* unmanaged<uint, uint, void>)begin;
        endQuery = (delegate* unmanaged<uint, void>)end;
        getResult = (delegate* unmanaged<uint, uint, ulong*, void>)result;
    }

    /// <summary>Null where the driver lacks any of the entry points (64-bit results came with OpenGL 3.3).</summary>
    public static FillQuery? open(Func<string, nint> lookUp)
    {
        string[] names = ["glGenQueries", "glDeleteQueries", "glBeginQuery", "glEndQuery", "glGetQueryObjectui64v"];
        var found = names.Select(lookUp).ToArray();
        return found.Contains(0) ? null : new FillQuery(found[0], found[1], found[2], found[3], found[4]);
    }

    public long count(Action draw)
    {
        uint query;
        genQueries(1, &query);
        beginQuery(samplesPassed, query);
        try
        {
            draw();
        }
        finally
        {
            endQuery(samplesPassed);
        }
        ulong samples;
        getResult(query, queryResult, &samples);
        deleteQueries(1, &query);
        return (long)samples;
    }
}
