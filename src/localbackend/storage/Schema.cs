/*
 * Holds the SQL that DatabaseFile.Connect runs at each opening, before other code gets the
 * connection. Tables and indexes are created only where they are missing, so stored rows survive,
 * but a column added here does not reach a table that already exists. Column order matters too:
 * Reports inserts into legacy_sessions, progress and performance by position, without naming
 * columns.
 */
namespace Slingpop.LocalBackend;

/// <summary>The tables of <c>backend.db</c>. Durations are in seconds, instants in Unix milliseconds.</summary>
static class Schema
{
    public const string Script = """
        PRAGMA synchronous = NORMAL;
        PRAGMA journal_mode = WAL;
        BEGIN IMMEDIATE;

        CREATE TABLE IF NOT EXISTS players(
            id INTEGER PRIMARY KEY, device_id TEXT NOT NULL,
            platform INTEGER, environment INTEGER, user_age INTEGER, language TEXT, device_model TEXT, device_os TEXT,
            client_version REAL, advertiser_id TEXT, conversion_data TEXT, push_token TEXT,
            ab_test_id INTEGER NOT NULL DEFAULT 0, ab_test_group INTEGER NOT NULL DEFAULT 0,
            profile TEXT, league INTEGER NOT NULL DEFAULT 1);

        CREATE TABLE IF NOT EXISTS sessions(
            player_id INTEGER NOT NULL, key TEXT NOT NULL, duration INTEGER NOT NULL, impressions TEXT NOT NULL,
            occurrence INTEGER NOT NULL, acknowledged INTEGER NOT NULL DEFAULT 0);
        CREATE UNIQUE INDEX IF NOT EXISTS unacknowledged_sessions
            ON sessions(key, player_id, duration, impressions, occurrence) WHERE acknowledged = 0;

        CREATE TABLE IF NOT EXISTS legacy_sessions(
            player_id INTEGER NOT NULL, duration INTEGER NOT NULL,
            rewarded_watched INTEGER NOT NULL, interstitial_watched INTEGER NOT NULL, banner_watched INTEGER NOT NULL);

        CREATE TABLE IF NOT EXISTS progress(
            player_id INTEGER NOT NULL, step_name TEXT NOT NULL, status INTEGER NOT NULL,
            step_count INTEGER NOT NULL, step_duration INTEGER NOT NULL,
            PRIMARY KEY(player_id, step_name, status));

        CREATE TABLE IF NOT EXISTS performance(
            device_model TEXT NOT NULL, device_os TEXT NOT NULL,
            quality_setting INTEGER NOT NULL, initial_fps INTEGER NOT NULL, final_fps INTEGER NOT NULL);

        CREATE TABLE IF NOT EXISTS boards(
            id INTEGER PRIMARY KEY, mode INTEGER NOT NULL, region TEXT NOT NULL, level INTEGER NOT NULL,
            starts_at INTEGER NOT NULL, settled INTEGER NOT NULL DEFAULT 0);
        CREATE UNIQUE INDEX IF NOT EXISTS running_boards ON boards(mode, region, level) WHERE settled = 0;

        CREATE TABLE IF NOT EXISTS scores(
            board_id INTEGER NOT NULL, player_id INTEGER NOT NULL, score INTEGER NOT NULL DEFAULT 0,
            PRIMARY KEY(board_id, player_id));

        CREATE TABLE IF NOT EXISTS rewards(
            id INTEGER PRIMARY KEY, player_id INTEGER NOT NULL, board_id INTEGER NOT NULL, mode INTEGER NOT NULL,
            rank INTEGER NOT NULL, coins INTEGER NOT NULL, state TEXT NOT NULL,
            UNIQUE(player_id, board_id));

        COMMIT;
        """;
}
