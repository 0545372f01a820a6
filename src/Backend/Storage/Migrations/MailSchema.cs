namespace Backend.Storage;

/// <summary>
/// Mail and coupons. A mail without a recipient goes to every player; each player's receipt is its own row, so one
/// player's receive leaves the mail waiting for the others. Coupon codes are kept as typed by the operator and
/// looked up exactly. A realtime message with a recipient row reaches only that player.
/// </summary>
internal static class MailSchema
{
    public static string Create(SqlDialect d) => $$"""
        CREATE TABLE IF NOT EXISTS mails(
            id {{d.Id}},
            in_date TEXT NOT NULL UNIQUE,
            type {{d.Integer}} NOT NULL,
            account_id {{d.Integer}} REFERENCES accounts(id) ON DELETE CASCADE,
            title TEXT NOT NULL,
            content TEXT NOT NULL,
            items TEXT NOT NULL,
            expires_at TEXT NOT NULL);
        CREATE INDEX IF NOT EXISTS mails_by_type ON mails(type, id);
        CREATE TABLE IF NOT EXISTS mail_receipts(
            mail_id {{d.Integer}} NOT NULL REFERENCES mails(id) ON DELETE CASCADE,
            account_id {{d.Integer}} NOT NULL REFERENCES accounts(id) ON DELETE CASCADE,
            received_at TEXT NOT NULL,
            PRIMARY KEY(mail_id, account_id));
        CREATE TABLE IF NOT EXISTS coupons(
            id {{d.Id}},
            code TEXT NOT NULL UNIQUE,
            uuid TEXT NOT NULL UNIQUE,
            single_use {{d.Integer}} NOT NULL,
            items TEXT NOT NULL,
            expires_at TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS coupon_redemptions(
            coupon_id {{d.Integer}} NOT NULL REFERENCES coupons(id) ON DELETE CASCADE,
            account_id {{d.Integer}} NOT NULL REFERENCES accounts(id) ON DELETE CASCADE,
            redeemed_at TEXT NOT NULL,
            PRIMARY KEY(coupon_id, account_id));
        CREATE TABLE IF NOT EXISTS notification_recipients(
            notification_id {{d.Integer}} PRIMARY KEY REFERENCES notifications(id) ON DELETE CASCADE,
            account_id {{d.Integer}} NOT NULL);
        """;
}
