using System.Data.Common;

namespace Tarvo.Client;

public static class DbHelper
{
    /// <summary>Reads every row as a table from column name to value, and closes the reader.</summary>
    public static List<Dictionary<string, object>> TableToDictionary(DbDataReader p_Reader)
    {
        using var reader = p_Reader;
        List<Dictionary<string, object>> rows = [];
        while (reader.Read())
        {
            Dictionary<string, object> row = [];
            for (var column = 0; column < reader.FieldCount; column++)
            {
                row[reader.GetName(column)] = reader.GetValue(column);
            }

            rows.Add(row);
        }

        return rows;
    }
}
