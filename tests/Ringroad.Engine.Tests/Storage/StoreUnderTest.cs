/*
 * Three cases for store tests: memory, uncommitted SQLite, and reopened SQLite.
 */
namespace Ringroad.Engine.Tests.Storage;

public enum StoreUnderTest
{
    Memory,
    SqliteBeforeCommit,
    SqliteAfterReopen,
}
