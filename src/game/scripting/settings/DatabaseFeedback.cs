/*
 * Fetches its shared settings asset, or new defaults, through LoadDatabase.
 */
using Loomwork.Core;

namespace Loomwork.Feedback;

public sealed class DatabaseFeedback : IDatabase
{
    public static DatabaseFeedback Load() => LoadDatabase<DatabaseFeedback>();
}
