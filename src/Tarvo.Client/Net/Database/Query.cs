/*
 * Holds two kinds of queued job as plain data: whoever runs one stores the outcome in its result
 * field first and calls CallBack afterwards, which passes on whatever that field holds at that
 * moment.
 */
using System.Data.Common;

namespace Tarvo.Client;

public enum QueryType : sbyte
{
    NonQuery = 0,
    Scalar = 1,
    Reader = 2,
    Ping = 3,
}

/// <summary>A queued database job and its result.</summary>
public sealed class Query(QueryType p_Type, DbCommand? p_Command, Action<object?>? p_CallBack, params object?[] p_Arguments)
{
    public DbCommand? m_Command = p_Command;
    public object?[] m_CommandArgs = p_Arguments;
    public Action<object?>? m_CallBack = p_CallBack;
    public QueryType m_QueryType = p_Type;
    public object? m_Result;

    /// <summary>
    /// Does nothing when the job has no callback; until a result is stored, the callback would
    /// receive null.
    /// </summary>
    public void CallBack() => m_CallBack?.Invoke(m_Result);
}

/// <summary>A queued decompression job and its result.</summary>
public sealed class QueryDecompress(byte[] p_Compressed, Action<object?>? p_CallBack)
{
    public byte[] m_Compressed = p_Compressed;
    public byte[]? m_Decompressed;
    public Action<object?>? m_CallBack = p_CallBack;

    public void CallBack() => m_CallBack?.Invoke(m_Decompressed);
}
