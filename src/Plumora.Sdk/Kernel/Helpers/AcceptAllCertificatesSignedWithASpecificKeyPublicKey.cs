using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Plumora.Sdk;

/// <summary>Judges a server's certificate in place of the system's trust store.</summary>
public abstract class CertificateHandler
{
    public abstract bool ValidateCertificate(byte[] certificateData);
}

/// <summary>Accepts only a certificate with the public key that settings.json names. With none it accepts nothing.</summary>
public sealed class AcceptAllCertificatesSignedWithASpecificKeyPublicKey : CertificateHandler
{
    readonly string? PUB_KEY = Settings.Read<NetworkSettings>(NetworkSettings.Section).PublicKey;

    public override bool ValidateCertificate(byte[] certificateData)
    {
        try
        {
            using var certificate = X509CertificateLoader.LoadCertificate(certificateData);
            return !string.IsNullOrEmpty(PUB_KEY) && certificate.GetPublicKeyString() == PUB_KEY;
        }
        catch (CryptographicException)
        {
            return false;
        }
    }
}
