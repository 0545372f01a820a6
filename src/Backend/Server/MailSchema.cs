namespace Backend.Server;

/// <summary>
/// Mail and coupons. A mail without a recipient goes to every player; each player's receipt is its own row, so one
/// player's receive leaves the mail waiting for the others. Coupon codes are kept as typed by the operator and
/// looked up exactly. A realtime message with a recipient row reaches only that player.
/// </summary>
internal static class MailSchema
{
    public const string Create = """
        CREATE TABLE IF NOT EXISTS mails(
            id INTEGER PRIMARY KEY,
            in_date TEXT NOT NULL UNIQUE,
            type INTEGER NOT NULL,
            account_id INTEGER REFERENCES accounts(id) ON DELETE CASCADE,
            title TEXT NOT NULL,
            content TEXT NOT NULL,
            items TEXT NOT NULL,
            expires_at TEXT NOT NULL);
        CREATE INDEX IF NOT EXISTS mails_by_type ON mails(type, id);
        CREATE TABLE IF NOT EXISTS mail_receipts(
            mail_id INTEGER NOT NULL REFERENCES mails(id) ON DELETE CASCADE,
            account_id INTEGER NOT NULL REFERENCES accounts(id) ON DELETE CASCADE,
            received_at TEXT NOT NULL,
            PRIMARY KEY(mail_id, account_id));
        CREATE TABLE IF NOT EXISTS coupons(
            id INTEGER PRIMARY KEY,
            code TEXT NOT NULL UNIQUE,
            uuid TEXT NOT NULL UNIQUE,
            single_use INTEGER NOT NULL,
            items TEXT NOT NULL,
            expires_at TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS coupon_redemptions(
            coupon_id INTEGER NOT NULL REFERENCES coupons(id) ON DELETE CASCADE,
            account_id INTEGER NOT NULL REFERENCES accounts(id) ON DELETE CASCADE,
            redeemed_at TEXT NOT NULL,
            PRIMARY KEY(coupon_id, account_id));
        CREATE TABLE IF NOT EXISTS notification_recipients(
            notification_id INTEGER PRIMARY KEY REFERENCES notifications(id) ON DELETE CASCADE,
            account_id INTEGER NOT NULL);
        """;
}
