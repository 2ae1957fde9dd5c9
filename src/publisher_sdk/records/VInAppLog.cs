/*
 * Records a purchase and adds it to the player's stored totals and count while it is constructed,
 * so each purchase must be made into a record just once.
 */
using System.Globalization;

namespace Vexlar;

public sealed class VInAppLog : BasicLog
{
    [SortKey] public string productId;
    [SortKey] public string where;
    public string price;
    public string currencyCode;
    public decimal localizedPrice;
    public string isoCurrencyCode;
    public string transactionId;
    public string purchaseToken;
    public int currentLevel;
    public decimal inAppLtv;
    public decimal maxInApp;
    public string? ltvIsoCurrencyCode;

    public VInAppLog(string productId, string? currency, decimal localPrice, string transactionId, string purchaseToken, string where) : base("v_sdk_in_app_data")
    {
        if (string.IsNullOrEmpty(currency))
        {
            VLogger.Analytics.Error("Dwh Log invalid field: Null or empty currency code of InAppLog, considering it as USD");
            currency = "USD";
        }

        (this.productId, this.where, this.transactionId, this.purchaseToken) = (productId, where, transactionId, purchaseToken);
        // Clamped before Update, so a negative price can't lower the lifetime total.
        localizedPrice = Math.Max(0, localPrice);
        // Gives two decimals and a dot in any culture: 4.5 becomes "4.50".
        price = localizedPrice.ToString("0.00", CultureInfo.InvariantCulture);
        currencyCode = isoCurrencyCode = currency;
        (inAppLtv, maxInApp, _, ltvIsoCurrencyCode) = VPlayerInfoRepo.Update(localizedPrice, currency);
        // Counts purchases in every currency, unlike the totals: after 5 USD and then 4 EUR the
        // count is 2 and the total 5 USD.
        inAppCount = VPlayerInfoRepo.IncrementInAppCount();
    }
}
