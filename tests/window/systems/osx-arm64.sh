# The archive for Macs with Apple silicon.

check_macos_archive
